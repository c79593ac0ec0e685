using System.Diagnostics.CodeAnalysis;
namespace qel;

/// <summary>A component that exists once: a later one destroys its own object.</summary>
public abstract class Singleton<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)] T> : Component
    where T : Singleton<T>
{
    private static T? s_instance;

    static Singleton() => Statics.OnReset(() => (s_instance, InstanceSet) = (null, null));

    public static event Action? InstanceSet;

    public static T? s_Instance { get => s_instance.Live(); set => s_instance = value; }

    public static bool s_InstanceExists => s_instance != null;

    /// <summary>The live instance, made on an object of its own that outlives scenes if there is none.</summary>
    public static T Instance => s_Instance.Live() ?? Create();

    protected override void OnWake()
    {
        if (s_InstanceExists)
        {
            Node.Destroy();
            return;
        }

        s_instance = (T)this;
        InstanceSet?.Invoke();
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(s_instance, this))
        {
            s_instance = null;
        }
    }

    private static T Create()
    {
        var node = new Node(typeof(T).Name);
        node.KeepAcrossScenes();
        return node.Add(Activator.CreateInstance<T>());
    }
}
