namespace Wildmark.Platform.Hosting;

/// <summary>All that the game knows of the world outside it.</summary>
public sealed class HostContext
{
    private readonly Dictionary<Type, object> _services = [];

    public required string DataFolder { get; init; }
    public required TimeProvider Time { get; init; }
    public required long Seed { get; init; }

    /// <summary>Makes background work finish before the frame goes on, so that a run can be repeated exactly.</summary>
    public bool WaitsForBackgroundWork { get; init; }

    /// <summary>Offers a service under the type <typeparamref name="T"/>, in place of any earlier one.</summary>
    public void Provide<T>(T service)
        where T : class => _services[typeof(T)] = service;

    public T? Find<T>()
        where T : class => _services.GetValueOrDefault(typeof(T)) as T;

    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"The host provides no {typeof(T).Name}.");

    internal void DisposeServices()
    {
        foreach (IDisposable service in _services.Values.OfType<IDisposable>().Distinct())
            Guard.Run(service.Dispose);
    }
}
