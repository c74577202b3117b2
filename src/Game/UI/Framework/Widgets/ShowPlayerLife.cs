namespace LaneRunner.Game.UI.Framework;

/// <summary>A row of life icons, which tells when a life is lost.</summary>
public sealed class ShowPlayerLife : Script
{
    public SceneObject[] LifeImages = [];

    public Signal PlayerHealthDescEvent = new();

    public int preLifeNum;

    /// <summary>Shows the first icons, one for each life. The first call never counts as a loss.</summary>
    public void setLifeNum(int LifeNum, int setMaxLife)
    {
        if (LifeNum < preLifeNum)
            PlayerHealthDescEvent.Raise();
        preLifeNum = LifeNum;
        for (int i = 0; i < LifeImages.Length; i++)
            LifeImages[i].SetActive(i < LifeNum);
    }
}
