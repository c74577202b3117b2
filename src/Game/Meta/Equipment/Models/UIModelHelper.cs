using LaneRunner.Game.Gameplay.Combat;

namespace LaneRunner.Game.Meta.Equipment;

/// <summary>
/// Shows one item as a 3D model in a screen: a role, pet, rider, weapon or aircraft as its own model, a gift
/// package as a picture, gear on the current role. Without the model at hand it shows the family's picture and a
/// download button. Screens speak to the model only by messages, which a model without a handler ignores.
/// </summary>
public sealed partial class UIModelHelper : Script, IDragHandler, IPressHandler
{
    internal const string RoleTag = "role";
    internal const string PetTag = "pet";
    internal const string RiderTag = "rider";
    internal const string WeaponTag = "weapon";
    internal const string FlyTag = "flyequipment";
    internal const string PackageTag = "ballonpackage";
    private const string EquipmentTag = "equipment";
    private const string HatTag = "hat";
    private const string BackpackTag = "backpack";
    private const string ShipTag = "ship";

    /// <summary>As <see cref="m_isWithEquip"/>: the selection pose.</summary>
    public const int SelectionState = -100;

    private const float DegreesPerPixel = 0.5f;

    /// <summary>Turned so that a fitted model, which faces away along z, shows its face and one side.</summary>
    private const float FacingDegrees = 155;

    /// <summary>How much of a canvas view's height a fitted model takes at a pose size of 1.</summary>
    private const float Fill = 0.86f;

    public SceneObject? m_model;
    public Item? m_item;
    public Item? m_itemOld;
    public EggState m_EggState;
    public EggState m_EggStateBackup;

    /// <summary>Where models go; the view itself when empty.</summary>
    public SceneObject? m_modelParent;
    public SceneObject? m_modelParentBackup;

    public Image? defaultSprite;
    public SceneObject? downloadButton;
    public Button? Download;

    public PosInfo rolePos = new();
    public PosInfo petPos = new();
    public PosInfo riderPos = new();
    public PosInfo weaponPos = new();
    public PosInfo flyEquipmentPos = new();
    public PosInfo shipPos = new();
    public PosInfo defaultRolePos = new();
    public PosInfo defaultPetPos = new();
    public PosInfo defaultRiderPos = new();
    public PosInfo defaultWeaponPos = new();
    public PosInfo defaultFlyEquipmentPos = new();

    /// <summary>
    /// In a view on a canvas, a model is first fitted to stand on the bottom of the view's rectangle, facing the
    /// player; the pose then scales and moves it from there. Off a canvas the pose alone places it.
    /// </summary>
    public bool fitsView = true;

    /// <summary>
    /// Off a canvas, a model first stands with its lowest point on its holder, as on a plinth, so that one that
    /// hovers in a run (a flying pet) stands there too; the pose then moves it from there.
    /// </summary>
    public bool standsOnHolder;

    public SceneObject? giftParent;
    public Label? m_labelDescription;
    public Label? m_labelName;
    public Image? m_spriteItem;
    public Image? m_spriteGrade;
    public Image? m_textureBackground;
    public Sprite? m_backgroundRole;
    public Sprite? m_backgroundEquipment;
    public Sprite? m_backgroundHat;
    public Sprite? m_backgroundBackpack;
    public Sprite? m_backgroundPet;
    public Vector3 m_vec3Role;
    public Vector3 m_vec3Equipment;
    public Vector3 m_vec3Hat;
    public Vector3 m_vec3Backpck;
    public Vector3 m_vec3Pet;

    public bool m_withAni = true;
    public int m_isWithEquip = SelectionState;
    public bool m_isTouch;
    public bool m_isNextLevel;

    public SceneObject? roleUpgradeEffect;
    public SceneObject? petUpgradeEffect;
    public SceneObject? riderUpgradeEffect;
    public SceneObject? weaponUpgradeEffect;
    public SceneObject? flyEquipmentUpgradeEffect;
    public SceneObject? petHatchEffect;
    public PosInfo roleUpgradePosInfo = new();
    public PosInfo petUpgradePosInfo = new();
    public PosInfo riderUpgradePosInfo = new();
    public PosInfo weaponUpgradePosInfo = new();
    public PosInfo flyEquipmentUpgradeInfo = new();
    public PosInfo petHatchPosInfo = new();

    public Image? PackageImage;

    /// <summary>Pictures of the gift packages: 122 and others, 123, 130, 131, 132.</summary>
    public List<Sprite> PackageSprites = [];

    public WeaponSkinSet? skinSet;
    public CallBack_Void? m_callback;
    public bool isDisabled;

    /// <summary>The family's picture, where a view without a default picture shows it.</summary>
    private SceneObject? picture;

    public Item? item => m_item;

    /// <summary>The model's holder: the view itself unless the screen gave another.</summary>
    public SceneObject ModelParent => m_modelParent ??= Owner;

    protected override void OnEnable()
    {
        if (isDisabled && m_item is not null)
        {
            isDisabled = false;
            if (HasLostHolder)
                ForgetLostHolder();
            else
                init(m_item.itemId, m_isTouch, m_isNextLevel, m_withAni, m_isWithEquip);
        }
        Download?.Clicked.Add(DownloadCurModel);
    }

    protected override void OnDisable()
    {
        CancelCall(getPackage);
        isDisabled = true;
        DestroyModel();
        Download?.Clicked.Remove(DownloadCurModel);
    }

    public void init(int itemId, bool isTouch, bool isNextLevel, bool withAnimation, int isEquipedRiderState)
    {
        m_itemOld = m_item;
        m_item = ItemManager.instance.GetItem(itemId);
        (m_isTouch, m_isNextLevel, m_withAni, m_isWithEquip) = (
            isTouch,
            isNextLevel,
            withAnimation,
            isEquipedRiderState
        );
        Refresh();
    }

    /// <summary>Shows an item's model; none empties the view.</summary>
    public void init(Item? item, bool isTouch, EggState state)
    {
        (m_itemOld, m_EggStateBackup) = (m_item, m_EggState);
        (m_item, m_EggState, m_isTouch) = (item, state, isTouch);
        Refresh();
    }

    public void Refresh()
    {
        giftParent?.SetActive(false);
        if (m_item is not { } shown)
        {
            DestroyModel();
            return;
        }

        bool rebuild =
            ModelParent != m_modelParentBackup
            || m_model == null
            || !ReferenceEquals(shown, m_itemOld) && shown.itemId != m_itemOld?.itemId
            || m_EggState != m_EggStateBackup;
        if (rebuild)
        {
            m_modelParentBackup = ModelParent;
            BuildModel(shown);
            FillTexts(shown);
            FillGrade(shown);
            FillBackdrop(shown.tag);
        }

        if (m_model != null && m_withAni)
            RefreshAnimation();
    }

    /// <summary>Plays the pose animation again, when the view animates at all.</summary>
    public void RefreshAnim()
    {
        if (m_withAni)
            RefreshAnimation();
    }

    /// <summary>
    /// Fits the model to its view again, with whatever now rides on it: a role seated on a mount makes the pair
    /// taller than the mount alone.
    /// </summary>
    public void Refit()
    {
        if (m_model is { } model && fitsView && ModelParent.Get<CanvasRect>() is { } view)
            Fit(model, view, PoseOf(m_item?.tag));
    }

    public void hide()
    {
        giftParent?.SetActive(false);
        m_model.OrNull()?.SetActive(false);
        defaultSprite.OrNull()?.Owner.SetActive(false);
        downloadButton.OrNull()?.SetActive(false);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (m_isTouch && m_model != null)
            m_model.LocalRotation *= Quaternion.Euler(0, -pointer.Delta.X * DegreesPerPixel, 0);
    }

    /// <summary>A touchable model plays its touch pose when tapped.</summary>
    public void OnPointerClick(PointerEvent pointer)
    {
        if (m_isTouch)
            RefreshAnimation();
    }

    private void BuildModel(Item shown)
    {
        PackageImage?.Owner.SetActive(false);
        switch (shown.tag)
        {
            case RoleTag:
                Place(ItemIDCustom.Role1, shown.itemId, 0, rolePos, defaultRolePos);
                break;
            case PetTag:
                int petId = PetManager.instance?.GetPetConfig(shown.itemId)?.m_PetId ?? shown.itemId;
                Place(ItemIDCustom.Pet1, petId, (int)m_EggState, petPos, defaultPetPos);
                break;
            case RiderTag:
                Place(ItemIDCustom.Rider_Start, shown.itemId, 0, riderPos, defaultRiderPos);
                break;
            case WeaponTag:
                Place(ItemIDCustom.WeaponStart, shown.itemId, 0, weaponPos, defaultWeaponPos);
                skinSet = m_model.OrNull()?.GetInChildren<WeaponSkinSet>();
                break;
            case FlyTag:
                Place(
                    ItemIDCustom.FlyEquipmentStart,
                    shown.itemId,
                    0,
                    flyEquipmentPos,
                    defaultFlyEquipmentPos
                );
                break;
            case ShipTag:
                Place(ItemIDCustom.Ship, shown.itemId, 0, shipPos, shipPos);
                break;
            case EquipmentTag or HatTag or BackpackTag:
                Place(
                    ItemIDCustom.Role1,
                    RoleManager.instance.getCurRoleItemID(),
                    0,
                    rolePos,
                    defaultRolePos
                );
                WearGear(shown);
                break;
            case PackageTag:
                ShowPackagePicture(shown.itemId);
                break;
        }
    }

    private void Place(ItemIDCustom family, int itemId, int eggState, PosInfo modelPose, PosInfo picturePose)
    {
        if (GameModelHelper.getGameModelHelperByItemIDStart(family) is not { } store)
            return;

        ModelInfoItem built = store.loadModle(itemId, m_isNextLevel, eggState);
        DestroyModel();
        if (built.modelObj is { } model)
        {
            downloadButton.OrNull()?.SetActive(false);
            defaultSprite.OrNull()?.Owner.SetActive(false);
            model.SetLayerOfSubtree(ModelParent.Layer);
            model.SetParent(ModelParent, keepWorldPose: false);
            modelPose.ApplyTo(model);
            if (fitsView && ModelParent.Get<CanvasRect>() is { } view)
                Fit(model, view, modelPose);
            else if (standsOnHolder)
            {
                ShrinkToRoom(model, modelPose.room);
                model.Position -= Vector3.Up * (Lowest(model) - ModelParent.Position.Y);
            }
            model.MoveToFirstSibling();
            m_model = model;
        }
        else
        {
            ShowDefaultPicture(built.spriteObj, picturePose);
        }
    }

    private PosInfo PoseOf(string? tag) =>
        tag switch
        {
            PetTag => petPos,
            RiderTag => riderPos,
            WeaponTag => weaponPos,
            FlyTag => flyEquipmentPos,
            ShipTag => shipPos,
            _ => rolePos,
        };

    /// <summary>Scales a model to its view's height and stands it on the view's bottom, the pose taken from there.</summary>
    private static void Fit(SceneObject model, CanvasRect view, PosInfo pose)
    {
        model.LocalRotation =
            Quaternion.Euler(0, FacingDegrees, 0)
            * Quaternion.Euler(pose.rotate.X, pose.rotate.Y, pose.rotate.Z);
        model.LocalScale = Vector3.One;
        // A flyer's shadow lies on the ground far below it: the stage is its ground here, under its feet.
        Bounds box = model
            .GetAllInChildren<Renderer>()
            .Where(renderer => renderer.Owner.Name != ShadowName)
            .Select(renderer => renderer.Bounds)
            .DefaultIfEmpty(new Bounds(model.Position, Vector3.One))
            .Aggregate((a, b) => a.Including(b));
        if (ModelController.FindChildByName(model, ShadowName) is { } shadow)
            shadow.Position = new Vector3(shadow.Position.X, box.Min.Y, shadow.Position.Z);
        Vector2 size = view.Size;
        float worldPerUnit = Math.Max(view.Owner.WorldScale.Y, float.Epsilon);
        float scale =
            pose.size
            * Fill
            * Math.Min(size.Y / box.Size.Y, size.X / Math.Max(box.Size.X, box.Size.Z))
            * worldPerUnit;
        float bottom = (box.Min.Y - model.Position.Y) / worldPerUnit * scale;
        model.LocalScale = Vector3.One * scale;
        model.LocalPosition = new Vector3(0, -size.Y / 2 - bottom, 0) + pose.pos;
    }

    /// <summary>
    /// Shrinks a model whose meshes, its shadow aside, are wider or taller than the room on its holder, and centres it
    /// across the holder.
    /// </summary>
    private void ShrinkToRoom(SceneObject model, Vector2 room)
    {
        if (room == Vector2.Zero)
            return;

        Bounds box = model
            .GetAllInChildren<MeshRenderer>()
            .Where(renderer => renderer.Owner.Name != ShadowName)
            .Select(renderer => renderer.Bounds)
            .DefaultIfEmpty(new Bounds(model.Position, Vector3.Zero))
            .Aggregate((a, b) => a.Including(b));
        float holderScale = ModelParent.WorldScale.Y;
        float fit = 1;
        if (room.X > 0 && box.Size.X > 0)
            fit = Math.Min(fit, room.X * holderScale / box.Size.X);
        if (room.Y > 0 && box.Size.Y > 0)
            fit = Math.Min(fit, room.Y * holderScale / box.Size.Y);
        model.LocalScale *= fit;
        // A long head or tail would push the body off the plinth's middle: the whole animal is centred across.
        float across = (box.Center.X - model.Position.X) * fit;
        model.Position -= new Vector3(across, 0, 0);
    }

    /// <summary>The lowest point of a model's meshes, leaving out the blot of its shadow.</summary>
    private static float Lowest(SceneObject model) =>
        model
            .GetAllInChildren<MeshRenderer>()
            .Where(renderer => renderer.Owner.Name != ShadowName)
            .Select(renderer => renderer.Bounds.Min.Y)
            .DefaultIfEmpty(model.Position.Y)
            .Min();

    private void ShowDefaultPicture(SceneObject? storePicture, PosInfo pose)
    {
        downloadButton.OrNull()?.SetActive(true);
        // A screen's picture goes with the screen; a later screen may have given none.
        if (defaultSprite.OrNull() is not { } image)
        {
            // A view without a picture of its own frames the family's.
            if (storePicture is null)
                return;
            storePicture.SetParent(ModelParent, keepWorldPose: false);
            pose.ApplyTo(storePicture);
            picture = storePicture;
            return;
        }

        image.Owner.SetActive(true);
        if (storePicture?.Get<Image>()?.Sprite is { } sprite)
            image.Sprite = sprite;
        storePicture?.DestroyNow();
        pose.ApplyTo(image.Owner);
    }

    private void ShowPackagePicture(int packageId)
    {
        DestroyModel();
        defaultSprite.OrNull()?.Owner.SetActive(false);
        downloadButton.OrNull()?.SetActive(false);
        if (PackageImage is null)
            return;

        int entry = packageId switch
        {
            (int)ItemIDCustom.PetPackage => 1,
            (int)ItemIDCustom.RiderPackage => 2,
            (int)ItemIDCustom.WeaponPackage => 3,
            (int)ItemIDCustom.TimeLimitedPackage => 4,
            _ => 0,
        };
        PackageImage.Owner.SetActive(true);
        if (entry < PackageSprites.Count)
            PackageImage.Sprite = PackageSprites[entry];
    }

    private void FillTexts(Item shown)
    {
        if (m_labelDescription is not null)
            m_labelDescription.Text = shown.description;
        if (m_labelName is not null)
            m_labelName.Text = shown.name;
        GameHelper.SetSpriteCustom(m_spriteItem, shown.spriteName);
    }

    private void FillGrade(Item shown)
    {
        if (m_spriteGrade is null)
            return;

        string? grade = shown.tag switch
        {
            EquipmentTag => EquipmentManage.instance.getEquipmentByItemID(shown.itemId)?.gradeSprite,
            RoleTag => RoleManager.instance.getRoleAttrsByItemID(shown.itemId)?.gradeSpriteName,
            HatTag => HatManager.instance.getHatConfigByItemID(shown.itemId)?.gradeSprite,
            PetTag => PetManager.instance?.GetPetConfig(shown.itemId)?.gradeSpriteName,
            BackpackTag => BackpackManager.instance.getBackpackConfigByItemID(shown.itemId)?.gradeSprite,
            _ => null,
        };
        m_spriteGrade.IsEnabled = grade is not null;
        if (grade is not null)
            GameHelper.SetSpriteCustom(m_spriteGrade, grade);
    }

    private void FillBackdrop(string? tag)
    {
        if (m_textureBackground is null)
            return;

        (Sprite? sprite, Vector3 place)? backdrop = tag switch
        {
            EquipmentTag => (m_backgroundEquipment, m_vec3Equipment),
            RoleTag => (m_backgroundRole, m_vec3Role),
            HatTag => (m_backgroundHat, m_vec3Hat),
            PetTag => (m_backgroundPet, m_vec3Pet),
            BackpackTag => (m_backgroundBackpack, m_vec3Backpck),
            _ => null,
        };
        if (backdrop is not { } chosen)
            return;

        m_textureBackground.Sprite = chosen.sprite;
        m_textureBackground.Owner.LocalPosition = chosen.place;
    }

    /// <summary>
    /// The holder was destroyed while the view was hidden: a bone of a model that another view showed, as the
    /// weapon sits in the role's hand. What this view showed went with it, until a screen gives a holder again.
    /// </summary>
    private bool HasLostHolder => m_modelParent is not null && m_modelParent.OrNull() is null;

    private void ForgetLostHolder()
    {
        m_modelParent = null;
        m_modelParentBackup = null;
        m_item = null;
    }

    private void DestroyModel()
    {
        m_model.OrNull()?.DestroyNow();
        m_model = null;
        picture.OrNull()?.DestroyNow();
        picture = null;
    }
}
