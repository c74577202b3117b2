using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Animation;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Meta.Activities;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Run;

namespace LaneRunner.Content.Panels.Activities;

/// <summary>The coins that hits throw, the tips of what they paid and the rolling counter they fly to.</summary>
public static partial class HitMonster
{
    private const int CounterDigits = 6;
    private const float DigitWidth = 30;
    private const float DigitHeight = 44;

    private static void CoinCounter(HitMonsterUI panel, Image arena)
    {
        Image plate = arena.Plate(300, 64).Named("CoinCounter");
        plate.Owner.LocalPosition = CounterCoin + new Vector3(130, 0, 0);
        plate.Icon("coin", 76).Named("CounterCoin").Inside(Alignment.Left, -30, 0);
        CanvasRect digits = plate.Group("Digits", CounterDigits * DigitWidth, DigitHeight);
        digits.Owner.Add<Mask>();
        panel.m_CoinNumMaskPos = new Vector3(34, 0, 0);
        digits.Owner.LocalPosition = panel.m_CoinNumMaskPos;
        panel.objCoinNumMask = digits.Owner;
        // Units first, from the right.
        for (int i = 0; i < CounterDigits; i++)
            panel.m_RotateAnis.Add(
                Digit(digits, (CounterDigits - 1 - i - (CounterDigits - 1) / 2f) * DigitWidth)
            );
    }

    private static RotateNumAnim Digit(CanvasRect digits, float x)
    {
        CanvasRect wheel = digits.Group("Digit", DigitWidth, DigitHeight).At(x, 0);
        SceneObject glyph = SceneObject.BuildTemplate(() =>
            Piece("Glyph", DigitWidth - 4, DigitHeight - 6).Owner.Add(new Image { KeepsAspect = true }).Owner
        );
        UI_SpriteLabel Label(string name) =>
            wheel
                .Group(name, DigitWidth, DigitHeight)
                .Owner.Add(
                    new UI_SpriteLabel
                    {
                        spriteName = "number_",
                        imageTemplate = glyph,
                        alignment = UI_SpriteLabel.AlignmentType.left,
                    }
                );
        var anim = new RotateNumAnim
        {
            topSprite = Label("Top"),
            midSprite = Label("Middle"),
            btoSprite = Label("Bottom"),
            topPos = new Vector3(0, DigitHeight, 0),
            midPos = Vector3.Zero,
            btoPos = new Vector3(0, -DigitHeight, 0),
            speed = 12,
        };
        return wheel.Owner.Add(anim);
    }

    private static void Coins(HitMonsterUI panel, Image arena)
    {
        CanvasRect drops = arena.Group("DropCoins", 10, 10);
        drops.Owner.LocalPosition = DropPoint;
        panel.transDropCoinFather = drops.Owner;
        CanvasRect tips = arena.Group("CoinTips", 10, 10);
        tips.Owner.LocalPosition = DropPoint;
        panel.transCoinTipsFather = tips.Owner;
        panel.m_DropCoinTemplate = SceneObject.BuildTemplate(DropCoin);
        panel.m_CoinTipTemplate = SceneObject.BuildTemplate(CoinTip);
    }

    /// <summary>A spinning coin, thrown from the monster's feet to either side.</summary>
    private static SceneObject DropCoin()
    {
        CanvasRect drop = Piece("BeastDrop", 10, 10);
        CanvasRect coin = drop.Group("Coin", 96, 96);
        Image face = coin.Icon("coin", 72).Named("Face");
        var thrown = new ThrowItem
        {
            Power = 600,
            Angle = 12,
            AngleOffset = 4,
            Gravity = -3000,
            FromPosL = new Vector3(-60, 20, 0),
            FromPosR = new Vector3(60, 20, 0),
            FloorPos = new Vector3(0, -40, 0),
            Damping = 0.7f,
            BounceCount = 3,
            TargetPos = CounterCoin - DropPoint,
            StayTime = 1.2f,
            CoinNums = [1, 2, 3, 5],
            m_RotateAnim = coin
                .Owner.Add<ClipPlayer>()
                .Add(
                    new Clip(HitMonsterUI.SpinClip, 0.5f).Scale(
                        "Face",
                        (0, 1, 1, 1),
                        (0.25f, 0.1f, 1, 1),
                        (0.5f, 1, 1, 1),
                        (0.75f, 0.1f, 1, 1),
                        (1, 0.8f, 0.8f, 1)
                    )
                ),
        };
        Image sparkle = coin.Icon("sparkle", 90).Named("Sparkle").Hidden();
        sparkle.CatchesPointer = false;
        sparkle.Spinning(seconds: 0.8f);
        thrown.coinParticle = sparkle.Owner;
        face.CatchesPointer = true;
        coin.Owner.Add(thrown);
        drop.Owner.Add(new BeastDropItem { rewardIcon = face, throwItem = thrown });
        return drop.Owner;
    }

    /// <summary>"+" and the coins, rising from where the coin lay.</summary>
    private static SceneObject CoinTip()
    {
        CanvasRect tip = Piece("CoinTip", 160, 60);
        Label amount = tip.Text("", TextStyle.Gold with { Size = 40 }).Named("Amount").Sized(160, 56);
        amount.CatchesPointer = false;
        tip.Owner.Add(
            new BeastCoinTips
            {
                NumLabel = amount,
                movePos = new Vector3(0, 50, 0),
                StayTime = 0.3f,
                moveTime = 0.4f,
            }
        );
        return tip.Owner;
    }

    /// <summary>The root of a template of a fixed size, to be placed by its owner.</summary>
    private static CanvasRect Piece(string name, float width, float height) =>
        new SceneObject(name) { Layer = Layer.UI }
            .Add<CanvasRect>()
            .Sized(width, height);
}
