using LaneRunner.Engine.Physics;

namespace LaneRunner.Engine.Scene;

/// <summary>A component with behaviour over time. A hook that it doesn't override costs nothing.</summary>
public abstract partial class Script : Component
{
    internal bool HasStarted { get; set; }

    /// <summary>Changes each time the script starts or stops running, which voids its old listings.</summary>
    internal int Stint { get; private set; }

    /// <summary>Runs once, before the first frame hook and after all that appeared with it has woken.</summary>
    protected virtual void OnStart() { }

    /// <summary>Runs every <see cref="Time.FixedDelta"/> seconds of game time.</summary>
    protected virtual void OnFixedUpdate() { }

    protected virtual void OnUpdate() { }

    /// <summary>Runs after all updates, routines and animation of the frame.</summary>
    protected virtual void OnLateUpdate() { }

    /// <summary>A volume of this object began to touch another. Disabled scripts hear of contacts too.</summary>
    protected virtual void OnContact(Volume other) { }

    protected virtual void OnContactStay(Volume other) { }

    protected virtual void OnContactEnd(Volume other) { }

    /// <summary>
    /// A renderer on this object or beneath it came into a camera's view, where none was. Disabled scripts hear of it
    /// too.
    /// </summary>
    protected virtual void OnBecameVisible() { }

    /// <summary>The last renderer on this object or beneath it that a camera had in view left it.</summary>
    protected virtual void OnBecameInvisible() { }

    /// <summary>Draws immediate-mode labels and boxes over the finished frame.</summary>
    protected virtual void OnOverlay() { }

    /// <summary>Draws lines and marks for designers, when the host shows them.</summary>
    protected virtual void OnDrawGuides() { }

    /// <summary>The game went to the background, or came back.</summary>
    protected virtual void OnFocusChanged(bool hasFocus) { }

    /// <summary>A scene was loaded and has woken.</summary>
    protected virtual void OnSceneLoaded() { }

    /// <summary>The game is closing. Everything still exists.</summary>
    protected virtual void OnQuit() { }

    private protected sealed override void RunningChanged()
    {
        Stint++;
        if (IsRunning)
            Owner.World.Scripts.Enlist(this);
        else
            Owner.World.Scripts.Withdraw(this);
    }

    private protected sealed override void Deactivated() => StopRoutines();

    private protected sealed override void Dispatch(Hook hook, Volume? other)
    {
        switch (hook)
        {
            case Hook.Start:
                OnStart();
                break;
            case Hook.FixedUpdate:
                OnFixedUpdate();
                break;
            case Hook.Update:
                OnUpdate();
                break;
            case Hook.LateUpdate:
                OnLateUpdate();
                break;
            case Hook.Contact:
                OnContact(other!);
                break;
            case Hook.ContactStay:
                OnContactStay(other!);
                break;
            case Hook.ContactEnd:
                OnContactEnd(other!);
                break;
            case Hook.BecameVisible:
                OnBecameVisible();
                break;
            case Hook.BecameInvisible:
                OnBecameInvisible();
                break;
            case Hook.Overlay:
                OnOverlay();
                break;
            case Hook.DrawGuides:
                OnDrawGuides();
                break;
            case Hook.FocusChanged:
                OnFocusChanged(Owner.World.HasFocus);
                break;
            case Hook.SceneLoaded:
                OnSceneLoaded();
                break;
            case Hook.Quit:
                OnQuit();
                break;
            default:
                base.Dispatch(hook, other);
                break;
        }
    }
}
