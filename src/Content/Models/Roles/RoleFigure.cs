using LaneRunner.Content.Models.Figures;
using LaneRunner.Engine.Animation;

namespace LaneRunner.Content.Models.Roles;

/// <summary>A biped that can be played, or race the player.</summary>
public static class RoleFigure
{
    /// <summary>Its model has an animator that runs <see cref="RoleGraphs.Normal"/>.</summary>
    public static Biped Build(string name, Physique physique, params Costume[] skins) =>
        Build(name, physique, Manner.Plain, skins);

    /// <summary>Its model has an animator that runs the normal graph for its build, in this manner.</summary>
    public static Biped Build(string name, Physique physique, Manner manner, params Costume[] skins)
    {
        var figure = new Biped(name, physique, skins);
        figure.Model.Add<Animator>().Graph = RoleGraphs.NormalFor(manner, physique.HipHeight);
        return figure;
    }
}
