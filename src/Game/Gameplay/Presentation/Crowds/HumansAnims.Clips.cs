/*
 * Pairs each clip slot of the crowd figure with the animValue that says how it plays, grouped by
 * cut-scene, run and ride. HumansAnims joins the three All sequences once in OnStart and applies
 * each value to its clip's state, skipping empty slots. Its mode methods afterwards read the clip
 * fields directly.
 */
namespace LaneRunner.Game.Gameplay.Presentation;

public sealed partial class HumansAnims
{
    /// <summary>The clips of a run, each with how it plays.</summary>
#pragma warning disable CS8981 // The scenes know it by this name.
    public sealed class allanims
#pragma warning restore CS8981
    {
        public Clip? Idle_01;
        public animValue Idle_01Value = new();
        public Clip? Idle_02;
        public animValue Idle_02Value = new();
        public Clip? Idle_03;
        public animValue Idle_03Value = new();
        public Clip? Idle_04;
        public animValue Idle_04Value = new();
        public Clip? Jump;
        public animValue JumpValue = new();
        public Clip? Down;
        public animValue DownValue = new();
        public Clip? GetMoney;
        public animValue GetMoneyValue = new();
        public Clip? Beaten_01;
        public animValue Beaten_01Value = new();
        public Clip? Beaten_02;
        public animValue Beaten_02Value = new();
        public Clip? Die;
        public animValue DieValue = new();

        /// <summary>
        /// A pair must be listed here to have its value applied at start; a clip field alone is
        /// played without it. The list is rebuilt from the current fields at each read.
        /// </summary>
        internal IEnumerable<(Clip?, animValue)> All =>
            [
                (Idle_01, Idle_01Value),
                (Idle_02, Idle_02Value),
                (Idle_03, Idle_03Value),
                (Idle_04, Idle_04Value),
                (Jump, JumpValue),
                (Down, DownValue),
                (GetMoney, GetMoneyValue),
                (Beaten_01, Beaten_01Value),
                (Beaten_02, Beaten_02Value),
                (Die, DieValue),
            ];
    }

    public sealed class CGAnims
    {
        public Clip? CG;
        public animValue CGValue = new();
        /// <summary>
        /// Without this clip CGMode returns early and CGID never advances to 1.
        /// </summary>
        public Clip? CGIdle;
        public animValue CGIdleValue = new();

        internal IEnumerable<(Clip?, animValue)> All => [(CG, CGValue), (CGIdle, CGIdleValue)];
    }

    public sealed class RideAnims
    {
        /// <summary>
        /// RideSharkMode does nothing while this is null, even if the other two ride clips are set.
        /// </summary>
        public Clip? RideIdle;
        public animValue RideIdleValue = new();
        public Clip? Ride02;
        public animValue Ride02Value = new();
        public Clip? Ride03;
        public animValue Ride03Value = new();

        internal IEnumerable<(Clip?, animValue)> All =>
            [(RideIdle, RideIdleValue), (Ride02, Ride02Value), (Ride03, Ride03Value)];
    }
}
