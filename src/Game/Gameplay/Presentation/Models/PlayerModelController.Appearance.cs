namespace LaneRunner.Game.Gameplay.Presentation;

// Skins, the pieces that hang on bones, and equipment.
public sealed partial class PlayerModelController
{
    private const string GunBone = "xx_gun";
    private const string BagBone = "xx_bag";
    private const ItemID FirstGun = (ItemID)850;
    private const ItemID FirstBag = (ItemID)500;

    private static readonly string[] HandProps =
    [
        "shouji",
        "qiang",
        CloakName,
        "brumbo L Hand",
        "brumbo R Hand",
    ];

    public int skinId { get; private set; }
    public List<SceneObject> skins { get; } = [];
    public EquipModeInfo? equipModeInfo { get; private set; }

    /// <summary>The mask that selects only the first in-game piece, or 0 for a model that has none.</summary>
    public int FirstEquipmentMask => equipModeInfo?.equip_Game is [var first, ..] ? MaskOf(first) : 0;

    /// <summary>Shows one skin only; -1 keeps the present one.</summary>
    public void UpdateSkin(int skinIndex)
    {
        if (skinIndex != -1)
            skinId = skinIndex;
        for (int i = 0; i < skins.Count; i++)
            skins[i].SetActive(i == skinId);
        FindFlyBone();
    }

    /// <summary>Hangs a gun on the model; an id below 0 takes it off.</summary>
    public void PutOnGun(int id, Layer layer)
    {
        if (BoneNeeding(GunBone, $"Gun_{id + 1}") is { } bone)
            ReplacePiece(bone, FirstGun, id, layer);
    }

    /// <summary>Hangs a backpack on the model; an id below 0 takes it off.</summary>
    public void PutOnBag(int id, Layer layer)
    {
        if (BoneNeeding(BagBone, $"Bag_{id + 1}") is not { } bone)
            return;

        SceneObject? bag = ReplacePiece(bone, FirstBag, id, layer);
        aniControl.bagAnimator = bag == null ? null : Animate(bag, BagGraph());
    }

    public void HideGun()
    {
        if (PieceOn(GunBone) is not { } gun)
            return;

        gun.DestroyNow();
        Healthy.instance.RefreshRenderers();
    }

    /// <summary>Puts on the run's equipment, or outside the game the saved equipment.</summary>
    public void PutOnEquipInGame(bool isInGame) =>
        PutOnEquipInGame(
            isInGame ? PlayerControl.Instance.equipId : GameDataManager.getVali(G_DataType.Weapon_Id),
            isInGame
        );

    /// <summary>Shows the masked pieces in their game or menu form. Only mask 0 hides any other piece.</summary>
    public void PutOnEquipInGame(int mask, bool isInGame)
    {
        if (equipModeInfo == null)
            return;

        if (mask == 0)
        {
            Show(equipModeInfo.equip_UI, false);
            Show(equipModeInfo.equip_Game, false);
            return;
        }

        for (int i = 0; i < equipModeInfo.equip_UI.Length; i++)
        {
            if ((mask & MaskOf(equipModeInfo.equip_UI[i])) == 0)
                continue;

            equipModeInfo.equip_UI[i].equip.SetActive(!isInGame);
            equipModeInfo.equip_Game[i].equip.SetActive(isInGame);
        }
    }

    public void PutOnEquipInTutorial()
    {
        if (equipModeInfo != null)
        {
            Show(equipModeInfo.equip_Game, true);
            Show(equipModeInfo.equip_UI, false);
        }
        PlayerControl.Instance.equipId = FirstEquipmentMask;
    }

    /// <summary>Whether the saved equipment includes a piece of this model.</summary>
    public bool CheckSelectAnim()
    {
        int mask = GameDataManager.getVali(G_DataType.Weapon_Id);
        return mask > 0
            && equipModeInfo != null
            && equipModeInfo.equip_UI.Any(piece => (mask & MaskOf(piece)) != 0);
    }

    /// <summary>The selection animation: 3 in the second skin, else 2 with equipment and 1 without.</summary>
    public int GetSelectIndex(int mask)
    {
        if (skins is [_, { IsActiveSelf: true }, ..])
            return 3;
        return mask < 1 ? 1 : 2;
    }

    public void activeBossWeaponsModel(bool isActive)
    {
        foreach (SceneObject weapon in bossWeapons)
            weapon.SetActive(isActive);
    }

    public void hidePhoneAndGun()
    {
        foreach (string prop in HandProps)
            FindChildByName(Owner, prop)?.SetActive(false);
    }

    private void CollectSkins()
    {
        while (modelTrans.Find(LookName(skins.Count + 1)) is { } skin)
            skins.Add(skin);
    }

    /// <summary>The bone, unless the model lacks it or the piece already hangs there.</summary>
    private SceneObject? BoneNeeding(string bone, string pieceName) =>
        PieceOn(bone)?.Name == pieceName ? null : FindChildByName(Owner, bone);

    /// <summary>Returns the new piece, or null when the bone is left empty.</summary>
    private static SceneObject? ReplacePiece(SceneObject bone, ItemID family, int id, Layer layer)
    {
        if (bone.Children.Count > 0)
            bone.Children[0].DestroyNow();
        if (id < 0)
            return null;

        SceneObject? piece = GameModelHelper
            .getGameModelHelperByItemIDStart((int)family)
            .OrNull()
            ?.loadModle(id)
            .modelObj;
        if (piece == null)
            return null;

        piece.Name = piece.Name.Replace(SceneObject.CloneSuffix, "");
        TolvaneTransformUtil.ResetTransLocal(piece, bone);
        piece.SetActive(true);
        piece.SetLayerOfSubtree(layer);
        return piece;
    }

    private AnimatorGraph? BagGraph()
    {
        if (PieceOn(CoatBone) != null)
            return rideControl;
        return PieceOn(BoardBone) != null ? skateBoardControl : normalControl;
    }

    private static int MaskOf(EquipInfo piece) => 1 << piece.equipId;

    private static void Show(EquipInfo[] pieces, bool isShown)
    {
        foreach (EquipInfo piece in pieces)
            piece.equip.SetActive(isShown);
    }
}
