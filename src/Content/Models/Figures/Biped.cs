using LaneRunner.Content.Models.Kit;
using LaneRunner.Engine.Rendering;
using LaneRunner.Game.Gameplay.Presentation;

namespace LaneRunner.Content.Models.Figures;

/// <summary>The skeleton that heroes, rivals and two-legged enemies share, and so share their clips.</summary>
public sealed class Biped
{
    /// <summary>The name of <see cref="Waist"/>.</summary>
    internal const string WaistName = "Waist";

    private static readonly Quaternion HangingScarf = Quaternion.Euler(-66, 24, 0);

    /// <summary>A cape hangs straight down the back, and so streams straight back and a little down at a run.</summary>
    private static readonly Quaternion HangingCape = Quaternion.Euler(-82, 0, 0);

    /// <summary>The axes that aiming expects of a torso bone: y ahead and z to the left.</summary>
    private static readonly Quaternion AimAxes = Quaternion.LookAlong(Vector3.Left, Vector3.Forward);

    /// <summary>Where the game puts a swim ring within its bone.</summary>
    private static readonly Matrix SwimRingPlace = Matrix.Compose(
        new Vector3(-0.5064265f, 0.5931274f, -0.06045f),
        Quaternion.Euler(0, -9.8776f, 355.418f),
        Vector3.One
    );

    public const string FlyBoneName = "FlyBone";

    private readonly Dictionary<string, SceneObject> bones = [];

    /// <summary>A figure that stands on the origin and faces +z. Its skins are "level1", "level2" and so on.</summary>
    public Biped(string name, Physique physique, params Costume[] costumes)
    {
        Model = new SceneObject(name);
        HipHeight = physique.HipHeight;
        AddSpine(physique);
        AddSide(physique, -1, "L");
        AddSide(physique, 1, "R");
        AddChain(Joint.Tail1, this[Joint.Hips], physique.Tail);
        SceneObject torso = this[Joint.Torso];
        AddChain(
            Joint.Scarf1,
            physique.Caped ? new SceneObject(PlayerModelController.CloakName, torso) : torso,
            physique.Scarf
        );
        this[Joint.Scarf1].LocalRotation = physique.Caped ? HangingCape : HangingScarf;
        AddSockets(physique);
        AddSkins(costumes);
    }

    public SceneObject Model { get; }

    /// <summary>Of the hips' joint, standing.</summary>
    public float HipHeight { get; }

    /// <summary>The torso bone for aiming, which twists the upper body about its x axis.</summary>
    public SceneObject Waist => bones[WaistName];

    /// <summary>The hand that aims, at the end of <see cref="Joint.ArmR"/>.</summary>
    public SceneObject RightHand => bones["HandR"];

    /// <summary>The socket on the back that flying equipment is mounted on.</summary>
    public SceneObject FlyBone => bones[FlyBoneName];

    public SceneObject this[Joint joint] => bones[joint.ToString()];

    private void AddSpine(Physique physique)
    {
        float aboveHips = physique.Neck * 0.6f;
        SceneObject root = Bone(nameof(Joint.Root), Model);
        SceneObject centre = Bone(nameof(Joint.Centre), root, Vector3.Up * (physique.HipHeight + aboveHips));
        SceneObject hips = Bone(nameof(Joint.Hips), centre, Vector3.Down * aboveHips);

        SceneObject waistAxes = Bone("WaistAxes", hips);
        waistAxes.LocalRotation = AimAxes;
        SceneObject torso = Bone(nameof(Joint.Torso), Bone(WaistName, waistAxes));
        torso.LocalRotation = AimAxes.Inverse;

        SceneObject head = Bone(nameof(Joint.Head), torso, Vector3.Up * physique.Neck);
        foreach (Face face in Enum.GetValues<Face>())
            Bone(face.ToString(), head).SetActive(face == Face.Alert);
    }

    private void AddSide(Physique physique, int side, string suffix)
    {
        Vector3 Sided(Vector3 right) => right.WithX(right.X * side);

        Bone("Ear" + suffix, this[Joint.Head], Sided(physique.Ear));
        SceneObject arm = Bone("Arm" + suffix, this[Joint.Torso], Sided(physique.Shoulder));
        SceneObject forearm = Bone("Forearm" + suffix, arm, Vector3.Down * physique.UpperArm);
        Bone("Hand" + suffix, forearm, Vector3.Down * physique.Forearm);

        SceneObject leg = Bone("Leg" + suffix, this[Joint.Hips], Vector3.Right * (physique.HipReach * side));
        SceneObject shin = Bone("Shin" + suffix, leg, Vector3.Down * physique.Thigh);
        Bone("Foot" + suffix, shin, Vector3.Down * physique.Shin);
    }

    private void AddChain(Joint first, SceneObject parent, Vector3[] links)
    {
        for (int i = 0; i < links.Length; i++)
            parent = Bone((first + i).ToString(), parent, links[i]);
    }

    /// <summary>The bones that the game hangs things on, by their names.</summary>
    private void AddSockets(Physique physique)
    {
        var back = new Vector3(0, physique.Neck * 0.55f, -physique.Back);
        Bone("xx_bag", this[Joint.Torso], back);
        Bone(FlyBoneName, this[Joint.Torso], back);
        Bone("xx_coat", this[Joint.Torso], back.WithY(physique.Shoulder.Y));
        Bone("xx_hb", this[Joint.Root]);

        // A gun points along +z, which here is along the forearm.
        Bone("xx_gun", RightHand).LocalRotation = Quaternion.Euler(90, 0, 0);
        Bone("weaponParent", RightHand).LocalRotation = Quaternion.Euler(90, 0, 0);

        Matrix aroundHips = SwimRingPlace.Inverse;
        Bone("SwimBone", this[Joint.Hips], aroundHips.Position).LocalRotation = aroundHips.Rotation;
    }

    private void AddSkins(Costume[] costumes)
    {
        var wardrobe = costumes
            .Select(costume =>
                costume.Parts().ToDictionary(part => part.Part, part => part.Shape.ToMesh(part.Part))
            )
            .ToList();
        string[] names = [.. wardrobe.SelectMany(meshes => meshes.Keys).Distinct()];
        MeshRenderer[] parts =
        [
            .. names.Select(name => bones[name].Add(new MeshRenderer { Material = ModelMaterials.Solid })),
        ];

        foreach ((int i, var meshes) in wardrobe.Index())
        {
            var holder = new SceneObject($"level{i + 1}", Model);
            holder.SetActive(i == 0);
            Skin skin = holder.Add(
                new Skin { parts = parts, meshes = [.. names.Select(name => meshes.GetValueOrDefault(name))] }
            );
            if (i == 0)
                skin.PutOn();
        }
    }

    private SceneObject Bone(string name, SceneObject parent, Vector3 place = default) =>
        bones[name] = new SceneObject(name, parent) { LocalPosition = place };
}
