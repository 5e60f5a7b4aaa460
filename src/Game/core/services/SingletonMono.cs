namespace orvel;

/// <summary>A component of which the first is the instance; a later one destroys its own node.</summary>
public abstract class SingletonMono<T> : Component
    where T : SingletonMono<T>
{
    public static event Action? InstanceSet;

    public static T? s_Instance { get; set; }

    public static bool s_InstanceExists => s_Instance.Exists();

    protected override void OnCreate()
    {
        if (s_InstanceExists)
        {
            Node.Destroy();
            return;
        }

        s_Instance = (T)this;
        InstanceSet?.Invoke();
    }

    protected override void OnDestroy()
    {
        if (s_Instance == this)
            s_Instance = null;
    }
}
