namespace Glyphfall.Game;

/// <summary>Base of the plain managers: one for each run of the application, made on first use.</summary>
public abstract class Singleton<T> where T : class, new()
{
    public static T Instance => App.State<T>();
}
