namespace Pomvale.Game.Core.Messages;

/// <summary>Ends a registration.</summary>
public interface IUnRegister
{
    void UnRegister();
}

/// <summary>Runs its action the first time it is asked to.</summary>
public sealed class UnRegister(Action onUnRegister) : IUnRegister
{
    private Action? onUnRegister = onUnRegister;

    void IUnRegister.UnRegister()
    {
        onUnRegister?.Invoke();
        onUnRegister = null;
    }
}

/// <summary>Ends registrations when its node is destroyed.</summary>
public sealed class UnRegisterOnDestroyTrigger : Component
{
    private readonly List<IUnRegister> unRegisters = [];

    public void AddUnRegister(IUnRegister handle) => unRegisters.Add(handle);

    public void RemoveUnRegister(IUnRegister handle) => unRegisters.Remove(handle);

    protected override void OnDestroy()
    {
        unRegisters.ForEach(handle => handle.UnRegister());
        unRegisters.Clear();
    }
}

/// <summary>Ties a registration to the life of a node.</summary>
public static class UnRegisterExtension
{
    public static IUnRegister UnRegisterWhenObjectDestroyed(this IUnRegister handle, Node owner)
    {
        (owner.Get<UnRegisterOnDestroyTrigger>() ?? owner.Add(new UnRegisterOnDestroyTrigger())).AddUnRegister(handle);
        return handle;
    }
}
