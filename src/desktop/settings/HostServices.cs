namespace Glyphfall.Desktop;

/// <summary>
/// What <see cref="App.Service{T}"/> finds, in the window and in playtests alike. Each service is made on first use,
/// inside the running application, and lasts for one launch.
/// </summary>
public sealed class HostServices : IServiceProvider
{
    private readonly Dictionary<Type, Lazy<object>> services = [];

    public HostServices(Settings settings)
    {
        Offer(() => settings.Deployment);
        StandIns.Offer(this, settings.StandIns);
    }

    /// <summary>Adds a service, or replaces the one of that type.</summary>
    public void Offer<T>(Func<T> make) where T : class => services[typeof(T)] = new Lazy<object>(make);

    public object? GetService(Type serviceType) => services.GetValueOrDefault(serviceType)?.Value;
}
