using LaneRunner.Common;
using LaneRunner.Game.Services;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Sdk.Payments;
using Product = LaneRunner.Sdk.Payments.PayItem;

namespace LaneRunner.Content.Scenes;

/// <summary>The kept objects behind purchases. They wake after the item manager and the SDK manager.</summary>
public static class PaymentObjects
{
    public static void Build()
    {
        new SceneObject(nameof(VornPayConfig)).Add(new VornPayConfig { GPPayItems = Products() });

        var payments = new SceneObject(nameof(PaymentManager));
        payments.Add(new PaymentManager { paymentSdk = payments.Add(new PaymentSDK()) });

        new SceneObject(nameof(GameHelperManager)).Add(new GameHelperManager());
    }

    /// <summary>One product for each charge point, so that the store can't disagree with the table.</summary>
    private static List<Product?> Products()
    {
        List<chargeConfig> charges = [];
        FileUtil.loadConfig(PaymentManager.ChargesTable, ref charges);
        return [.. charges.Select(ProductOf)];
    }

    private static Product ProductOf(chargeConfig charge)
    {
        string code = "charge_" + NumberText.Of(charge.chargeId);
        return new Product
        {
            chargeId = charge.chargeId,
            displayName = charge.desc,
            gpName = code,
            gpPrice = charge.money,
            iosName = code,
            iosPrice = charge.money,
        };
    }
}
