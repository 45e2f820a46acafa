namespace Pomvale.Game.Core.Singletons;

/// <summary>A component of which the first one survives scene loads; a later one goes at the end of its frame.</summary>
public abstract class PersistentSingleton<T> : Component where T : PersistentSingleton<T>
{
    /// <summary>When no scene has one, an unwired one is made.</summary>
    public static T Instance =>
        InstanceSlot<T>.Find() ?? Application.Current.Scenes.Active.Root.AddChild("").Add(Activator.CreateInstance<T>());

    public static T? InstanceRaw => InstanceSlot<T>.Value;

    /// <summary>False on a duplicate that is about to go.</summary>
    protected bool IsTheInstance { get; private set; }

    protected override void OnCreate()
    {
        IsTheInstance = (InstanceSlot<T>.Value ??= (T)this) == this;
        if (IsTheInstance)
        {
            App.Scenes.Keep(Node);
            return;
        }

        App.Run(async () =>
        {
            await Wait.EndOfFrame;
            Node.Destroy();
        });
    }
}
