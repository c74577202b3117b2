namespace LaneRunner.Framework;

/// <summary>Base of a component with one instance, found in the scene or made on first use.</summary>
public abstract class TolvaneInstanceOstrel<T> : Script
    where T : TolvaneInstanceOstrel<T>, new()
{
    private static T? m_instance;

    public static T Instance
    {
        get
        {
            if (m_instance == null)
            {
                m_instance = Scenes.FindFirst<T>() ?? new SceneObject(typeof(T).Name).Add<T>();
                m_instance.OnInstance();
            }
            return m_instance;
        }
    }

    /// <summary>Destroys the scene object that carries the instance, if there is one.</summary>
    public static void Destroy() => m_instance.OrNull()?.Owner.Destroy();

    protected override void OnWake()
    {
        if (m_instance != null)
            return;

        m_instance = (T)this;
        OnInstance();
    }

    /// <summary>Runs twice for an instance that is made on demand, so it must be safe to repeat.</summary>
    protected virtual void OnInstance() { }
}
