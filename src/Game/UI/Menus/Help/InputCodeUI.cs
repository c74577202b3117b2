namespace LaneRunner.Game.UI.Menus;

/// <summary>
/// The gift-code entry. The service redeems the code and answers with the reward on its own; the panel has closed
/// by then. It hides the path it was opened under, which the first cover and the second name differently.
/// </summary>
public sealed class InputCodeUI : IptvPanel
{
    public TextField inputText;
    public Button ConfirmButton;
    public Button CloseButton;

    /// <summary>The path that opened this panel.</summary>
    public string panelPath = UIPanelNames.PhoneFolder + "InputStringUI";

    protected override void OnEnable()
    {
        base.OnEnable();
        CloseButton.Clicked.Add(OnClose);
        ConfirmButton.Clicked.Add(OnSure);
        inputText.Text = "";
    }

    public void OnSure()
    {
        string code = inputText.Text;
        // The code itself stays out of the log: it is worth a reward.
        Log.d($"InputCodeUI: a code of {NumberText.Of(code.Length)} letters");
        if (string.IsNullOrEmpty(code))
        {
            UIManager.instance.showAlertTip("Input CD key please");
            return;
        }
        VelmoraManager.instance.velmoraSDK.getCDKeyData(code, null);
        OnClose();
    }

    public void OnClose()
    {
        CloseButton.Clicked.Remove(OnClose);
        ConfirmButton.Clicked.Remove(OnSure);
        UIManager.instance.HidePanel(panelPath, isDestroy: true);
    }
}
