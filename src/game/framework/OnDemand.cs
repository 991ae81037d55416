namespace Glyphfall.Game;

/// <summary>The application's one component of a type, made on first use on a root node named after it.</summary>
internal sealed class OnDemand<T> where T : Component, new()
{
    private T? component;

    public static T Instance
    {
        get
        {
            OnDemand<T> holder = App.State<OnDemand<T>>();
            return holder.component.IsAlive() ? holder.component : holder.component = new Node(typeof(T).Name).Add<T>();
        }
    }
}
