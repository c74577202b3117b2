/*
 * Copies a level's message onto its 3D marker whenever bindMessage is called. The marker keeps no
 * watch on the message, so a later change to stars or progress shows only after binding again.
 */
namespace LaneRunner.Game.UI.Menus;

/// <summary>A level's 3D marker: its number, its stars, lit while open, and a guide on the next level to play.</summary>
public sealed class LevelSymbolItem : Script
{
    public ModelLevelSimpleMessage? message;
    public WorldSprite[] stars = [];
    public WorldLabel num;
    public MeshRenderer body;
    public Sprite lightSprite;
    public Sprite darkSprite;
    public Material lightBody;
    public Material darkBody;
    public SceneObject? guidParticle;

    public void bindMessage(ModelLevelSimpleMessage level)
    {
        message = level;
        Flush();
    }

    private void Flush()
    {
        if (message is null)
            return;

        num.Text = NumberText.Of(message.id);
        body.Material = message.isOpen ? lightBody : darkBody;
        for (int k = 0; k < stars.Length; k++)
        {
            // The row is all or nothing: with starNumber 2 and three sprites, all three show and
            // indexes 0 and 1 are lit; with 0 the whole row is hidden.
            stars[k].Owner.SetActive(message.starNumber > 0);
            stars[k].Sprite = k < message.starNumber ? lightSprite : darkSprite;
        }
        guidParticle.OrNull()?.SetActive(message.id == ModelLevelCompleteManager.NextChallengeLevel);
    }
}
