namespace LaneRunner.Framework;

/// <summary>Base of a plain class with one instance, made on first use.</summary>
public abstract class TolvaneInstanceEasy<T>
    where T : TolvaneInstanceEasy<T>, new()
{
    private static T? m_instance;

    public static T Instance
    {
        get
        {
            if (m_instance is null)
            {
                m_instance = new T();
                m_instance.OnInstance();
            }
            return m_instance;
        }
    }

    /// <summary>Ends the instance, so that the next use makes a fresh one.</summary>
    public static void Destroy()
    {
        m_instance?.OnDestroy();
        m_instance = null;
    }

    protected virtual void OnInstance() { }

    protected virtual void OnDestroy() { }
}
