namespace Pomvale.Game.Core.Locator;

/// <summary>Something that the locator makes once, initialises, and ticks for the whole run.</summary>
public interface IService
{
    /// <summary>Lower values are initialised first.</summary>
    int Priority => 0;

    Task OnInit(IArchitecture architecture) => Task.CompletedTask;

    void OnStart() { }

    /// <summary>Once a frame, also before <see cref="OnInit"/> has finished.</summary>
    void OnUpdate() { }

    void OnPause() { }

    void OnResume() { }

    void OnTerminate() { }
}

/// <summary>Names the interface under which the locator registers a service class.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ServiceAttribute(Type serviceType) : Attribute
{
    public Type ServiceType => serviceType;
}
