using LaneRunner.Content.Models.Figures;
using LaneRunner.Content.Models.Kit;
using LaneRunner.Engine.Animation;

namespace LaneRunner.Content.Models.Foes;

/// <summary>A foe on two legs: a biped whose clips are played by name, idle from the moment it is shown.</summary>
public static class FoeFigure
{
    public const string Idle = "idle";
    public const string Run = "run";
    public const string Move = "move";
    public const string Attack = "attack";
    public const string Hurt = "hurt";
    public const string Die = "die";

    /// <summary>The biped, in a holder of the same name that also carries its shadow and any models of its own.</summary>
    public static SceneObject Build(
        string name,
        Physique physique,
        Costume costume,
        float shadow,
        IEnumerable<Clip> clips
    )
    {
        var figure = new Biped("Model", physique, costume);
        Animate(figure.Model, clips);
        var holder = new SceneObject(name);
        figure.Model.SetParent(holder);
        return holder.WithShadow(shadow, shadow);
    }

    /// <summary>Gives a model its clips; the first of them is the one it plays by itself.</summary>
    public static ClipPlayer Animate(SceneObject model, IEnumerable<Clip> clips)
    {
        Clip[] all = [.. clips];
        ClipPlayer player = model.Add<ClipPlayer>().Add(all);
        player.DefaultClip = all[0];
        player.PlaysOnEnable = true;
        return player;
    }
}
