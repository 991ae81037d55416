namespace Glyphfall.Game;

/// <summary>Base of the managers that live in the object tree. A second one of a type removes itself.</summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>, new()
{
    /// <summary>
    /// The registered component, else an active one in the tree, else a new one on a node named after it.
    /// </summary>
    public static T Instance
    {
        get
        {
            Registration registration = Registered;
            if (!registration.instance.IsAlive())
            {
                registration.instance = Node.FindActive<T>() ?? new Node(typeof(T).Name).Add<T>();
            }

            return registration.instance;
        }
    }

    public static bool IsInstanceUseful
    {
        get => Registered.useful;
        set => Registered.useful = value;
    }

    private static Registration Registered => App.State<Registration>();

    protected override void OnCreate() => Register();

    protected override void OnEnable() => Register();

    protected override void OnDisable() => (Registered.instance, IsInstanceUseful) = (null, false);

    private void Register()
    {
        if (!Registered.instance.IsAlive())
        {
            (Registered.instance, IsInstanceUseful) = ((T)this, true);
        }
        else if (Registered.instance != this)
        {
            Log.Error("The class already has an instance. ");
            DestroyNow();
        }
    }

    private sealed class Registration
    {
        public T? instance;
        public bool useful;
    }
}
