namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>Shows one model of a list at a time, and pages through them.</summary>
public sealed class ModelShow : Script
{
    public List<SceneObject> Models = [];

    /// <summary>The index of the shown model.</summary>
    public int ID;

    protected override void OnStart() => Show(ID);

    public void Show(int id)
    {
        if (id < 0 || id >= Models.Count)
            return;

        for (int i = 0; i < Models.Count; i++)
        {
            foreach (SceneObject part in Models[i].Subtree())
                part.SetActive(i == id);
        }
    }

    public void PreBtn() => Page(-1);

    public void NextBtn() => Page(1);

    private void Page(int step)
    {
        if (Models.Count == 0)
            return;

        ID = (ID + step + Models.Count) % Models.Count;
        Show(ID);
    }
}
