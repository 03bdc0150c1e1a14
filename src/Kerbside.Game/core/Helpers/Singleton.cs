namespace Kerbside.Game;

/// <summary>A component of which there is only one: the first stays, and a later one destroys its own entity.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    public bool m_DontDestroyOnLoad = true;

    public static T? m_Instance { get; private set; }

    protected virtual void OnSingletonAwake() { }

    protected override void OnCreated()
    {
        if (m_Instance.IsAlive())
        {
            Entity.DestroyNow();
            return;
        }
        m_Instance = (T)this;
        if (m_DontDestroyOnLoad && Entity.Parent is null) Entity.SurviveSceneChanges();
        OnSingletonAwake();
    }

    protected override void OnDestroyed()
    {
        if (m_Instance == this) m_Instance = null;
    }
}
