namespace LaneRunner.Game.Meta.Characters;

// Aids for whoever writes the pet tables; the game calls neither.
public sealed partial class PetManager
{
    /// <summary>Writes a passive skill table with one row, for a designer to start from.</summary>
    public static void CreatPetPassiveSkillXML() =>
        FileUtil.writeConfigToFile(
            PassiveTableName,
            new List<PetPassiveSkillAttribute>
            {
                new()
                {
                    petId = First,
                    skillType = PetPassiveSkillType.Magnet,
                    skillData = "60",
                    describe = "护盾",
                },
            }
        );

    /// <summary>Writes a pet table of two plain rows, for a designer to start from.</summary>
    public static void createConfig() =>
        FileUtil.writeConfigToFile("petconfig", new List<PetConfig> { new(), new() });
}
