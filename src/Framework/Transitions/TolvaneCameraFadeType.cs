namespace LaneRunner.Framework;

/// <summary>Which way a screen fade goes.</summary>
public enum TolvaneCameraFadeType
{
    /// <summary>Covers the screen.</summary>
    In = 1,

    /// <summary>Uncovers the screen.</summary>
    Out = 2,

    /// <summary>Covers the screen in the first half, and uncovers it in the second.</summary>
    InOut = In | Out,
}

/// <summary>Is called when a fade has ended.</summary>
public delegate void TolvaneCameraFadeDelegate(TolvaneCameraFadeType type);
