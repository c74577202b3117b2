namespace LaneRunner.Game.Services;

/// <summary>The store's answer to a charge; code 1 means paid.</summary>
public delegate void OnPayHandleResult(int resultCode, int chargeId, int price);

/// <summary>Receives the store's result codes and hands them to the payment manager.</summary>
public sealed class JavaInterface : Script
{
    public static JavaInterface self;

    public static event OnPayHandleResult? OnPayResultHandle;

    protected override void OnWake()
    {
        self = this;
        Owner.KeepAcrossScenes();
    }

    public void handleResult(string result)
    {
        int code = NumberText.ToInt(result) ?? -1;
        Log.d($"handleResult|||||||||||||||| : {result}__{code}__{OnPayResultHandle}");
        OnPayResultHandle?.Invoke(code, -1, -1);
    }

    /// <summary>Reports a charge as paid. Anyone can send this message, so it works only in the editor.</summary>
    public void testSuccess(string chargeId)
    {
        if (World.Current.IsInEditor)
            Owner.Send(nameof(handleResult), "1");
    }
}
