using System.Runtime.InteropServices;

namespace LaneRunner.Game.Services;

// The picture of the current activity, which the platform downloads as raw pixels.
public sealed partial class VelmoraSDK
{
    private const int LogoSide = 4;

    private Image? texActLogo;
    private bool isAutoFitActLogo;
    private CallBack_Void_B? OnActLogoLoadResult;
    private Sprite? mTexLogoRes;

    /// <summary>Names the image that shows the logo, now or when it arrives.</summary>
    public void RegisterActLogo(Image? texture, bool autoFit, CallBack_Void_B? onLoadResult)
    {
        (texActLogo, isAutoFitActLogo, OnActLogoLoadResult) = (texture, autoFit, onLoadResult);
        if (mTexLogoRes is not null)
            ShowLogo();
    }

    /// <summary>Loads the logo from a file in the data folder. A file that can't be loaded is deleted.</summary>
    public IEnumerator<Wait> activityIconPath(string imgPath)
    {
        if (File.Exists(imgPath) && IsInDataFolder(imgPath))
        {
            mTexLogoRes = ReadLogo(imgPath);
            if (mTexLogoRes is null)
                File.Delete(imgPath);
            ShowLogo();
        }
        yield return Wait.Frame;
    }

    private static bool IsInDataFolder(string path) =>
        Path.GetFullPath(path)
            .StartsWith(DataFolder.Path + Path.DirectorySeparatorChar, StringComparison.Ordinal);

    private static Sprite? ReadLogo(string path)
    {
        try
        {
            var pixels = new ByteColor[LogoSide * LogoSide];
            using FileStream file = File.OpenRead(path);
            file.ReadExactly(MemoryMarshal.AsBytes(pixels.AsSpan()));

            var texture = new Texture(LogoSide, LogoSide);
            texture.SetPixels(pixels);
            return Sprite.FromTexture(texture);
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            DebugLog.Warning($"The activity logo can't be loaded: {failure.Message}");
            return null;
        }
    }

    private void ShowLogo()
    {
        if (mTexLogoRes is not null && texActLogo.OrNull() is { } image)
        {
            image.Sprite = mTexLogoRes;
            if (isAutoFitActLogo)
                image.SetNativeSize();
        }
        OnActLogoLoadResult?.Invoke(mTexLogoRes is not null);
    }
}
