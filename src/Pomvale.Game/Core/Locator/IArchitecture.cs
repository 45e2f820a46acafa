namespace Pomvale.Game.Core.Locator;

/// <summary>Hands out the services by their interfaces.</summary>
public interface IArchitecture
{
    /// <summary>True once every service is initialised.</summary>
    bool Initialized { get; }

    void RegisterService<TService>(TService service) where TService : class;

    /// <summary>Null when nothing is registered under the type.</summary>
    TService? GetService<TService>() where TService : class;

    TService Require<TService>() where TService : class =>
        GetService<TService>() ?? throw new InvalidOperationException($"No service is registered as {typeof(TService).Name}.");
}
