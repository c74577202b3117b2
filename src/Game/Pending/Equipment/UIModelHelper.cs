namespace LaneRunner.Game.Meta.Equipment;

/// <summary>A view on a panel that shows an item's model, lit, standing on the bottom of its rectangle.</summary>
public sealed class UIModelHelper : Script, IDragHandler, IPressHandler
{
    /// <summary>Turned so that a model, which faces away along z, shows its face and one side.</summary>
    private const float FacingDegrees = 155;

    /// <summary>How much of the view's height the model takes.</summary>
    private const float Fill = 0.86f;
    private const float PictureFill = 0.66f;
    private const float DegreesPerPixel = 0.5f;

    private SceneObject? shown;
    private bool isTouch;

    public Item? item { get; private set; }
    public EggState state { get; private set; }

    /// <summary>Shows the item's model, or its picture when it has none.</summary>
    public void init(Item item, bool isTouch, EggState state)
    {
        (this.item, this.isTouch, this.state) = (item, isTouch, state);
        shown.OrNull()?.DestroyNow();
        shown = null;
        if (HelperOf(item.itemId)?.loadModle(item.itemId, false, (int)state) is not { } built)
            return;

        if (built.modelObj is { } model)
            Stand(model);
        else if (built.spriteObj is { } picture)
            Frame(picture);
    }

    /// <summary>The pose of a role that is about to be brought back.</summary>
    public void PlayRoleResurrectionUIAni() => Poser?.playIdle(0);

    public void OnDrag(PointerEvent pointer)
    {
        if (isTouch && shown != null)
            shown.LocalRotation *= Quaternion.Euler(0, -pointer.Delta.X * DegreesPerPixel, 0);
    }

    /// <summary>A touchable figure giggles when it is tapped.</summary>
    public void OnPointerClick(PointerEvent pointer)
    {
        if (isTouch)
            Poser?.playTouch();
    }

    /// <summary>What poses a figure; other models have none.</summary>
    private AnimatorControl? Poser => shown.OrNull()?.GetInChildren<AnimatorControl>();

    private static GameModelHelper? HelperOf(int itemId) =>
        GameModelHelper
            .getDictionary()
            .Values.FirstOrDefault(helper =>
                helper.OrNull() is { } alive
                && itemId >= alive.getItemIDStart()
                && itemId < alive.getItemIDStart() + alive.getCount()
            );

    private void Stand(SceneObject model)
    {
        model.SetParent(Owner, keepWorldPose: false);
        model.SetLocalPose(Vector3.Zero, Quaternion.Euler(0, FacingDegrees, 0), Vector3.One);
        Bounds box = model
            .GetAllInChildren<Renderer>()
            .Select(renderer => renderer.Bounds)
            .DefaultIfEmpty(new Bounds(model.Position, Vector3.One))
            .Aggregate((a, b) => a.Including(b));
        Vector2 size = Owner.Require<CanvasRect>().Size;
        float scale = Fill * Math.Min(size.Y / box.Size.Y, size.X / Math.Max(box.Size.X, box.Size.Z));
        float bottom = (box.Min.Y - Owner.Position.Y) * scale;
        model.LocalScale = Vector3.One * scale;
        model.LocalPosition = new Vector3(0, -size.Y / 2 - bottom, 0);
        shown = model;
        Poser?.playIdle(0);
    }

    /// <summary>A picture stands where a model's feet would, a little smaller than a model.</summary>
    private void Frame(SceneObject picture)
    {
        picture.SetParent(Owner, keepWorldPose: false);
        Vector2 size = Owner.Require<CanvasRect>().Size;
        float side = PictureFill * Math.Min(size.X, size.Y);
        CanvasRect rect = picture.Require<CanvasRect>();
        rect.Size = new Vector2(side, side);
        rect.AnchoredPosition = new Vector2(0, (side - size.Y) / 2);
        shown = picture;
    }
}
