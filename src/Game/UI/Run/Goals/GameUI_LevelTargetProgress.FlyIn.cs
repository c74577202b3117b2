/*
 * Animates a fresh clone of the template on each call, so overlapping pickups fly independently,
 * and leaves the count and stars to RefreshPoint.
 */
namespace LaneRunner.Game.UI.Run;

public sealed partial class GameUI_LevelTargetProgress
{
    /// <summary>A goal item taken in the world rises, swells, and flies into the goal's icon, where it fades.</summary>
    public void startGetCollectionAni(string spriteName, Vector3 worldPosition)
    {
        SceneObject item = CollectionImageTemplate.Clone(LevelTarget.Owner);
        item.SetActive(true);
        item.LocalScale = Vector3.One * InitScale;
        Camera canvasCamera = LevelTarget.Owner.GetInParents<CanvasRoot>()!.Camera;
        item.Position = QuelmGameHelper.WorldToCameraWorldPos(canvasCamera, worldPosition);
        Image image = item.Require<Image>();
        ImageUtil.SetSprite(image, spriteName);

        // With the default timings the rise takes 0.4 s, the pause 0.2 s and the flight 1 s, so
        // the fade starts at 1.6 s; flight and shrink share StayDelay to stay in step.
        Tweens
            .Sequence(item)
            .Then(item.TweenScale(MaxScale, MoveUpDuration).Eased(MoveUpCurve))
            .With(item.TweenLocalPosition(MoveUpVec, MoveUpDuration).Relative())
            .Then(
                item.TweenPosition(LevelTarget.Owner.Position, MoveDownDuration)
                    .After(StayDelay)
                    .WhenDone(() => Fade(image))
            )
            .With(item.TweenScale(EndScale, MoveDownDuration).After(StayDelay));
    }

    /// <summary>
    /// The clone is destroyed once invisible, so finished ones do not pile up.
    /// </summary>
    private void Fade(Image image) => image.TweenAlpha(0, fadeDuration).WhenDone(() => image.Owner.Destroy());
}
