namespace LaneRunner.RoadSystem.Utilities;

/// <summary>The general settings, with the switch for gory effects.</summary>
public sealed class Quelm_ConfigParams : ConfigParams
{
    private const string GoreKey = "UseGore";

    private bool useGore = true;

    public bool UseGore() => useGore;

    public void SetGore(bool value) => useGore = value;

    public override void SaveSettings()
    {
        // First, so that it is written out with the rest.
        SetFlag(GoreKey, useGore);
        base.SaveSettings();
    }

    public override void LoadSettings()
    {
        base.LoadSettings();
        useGore = GetFlag(GoreKey, defaultValue: true);
    }
}
