namespace Pomvale.Engine.Animation;

// The parameters that a controller's conditions read. Any name may be used; one that was never set is 0 or false.
public sealed partial class Animator
{
    private readonly Dictionary<int, double> parameters = [];
    private bool haveParametersChanged = true;

    /// <summary>The number that stands for a parameter's name, the same in every run.</summary>
    public static int Key(string name)
    {
        var key = 17;
        foreach (var letter in name) key = unchecked(key * 16777619) ^ letter;
        return key;
    }

    public bool GetBool(int key) => Get(key) != 0;

    public bool GetBool(string name) => GetBool(Key(name));

    public int GetInteger(int key) => (int)Get(key);

    public int GetInteger(string name) => GetInteger(Key(name));

    public float GetFloat(int key) => (float)Get(key);

    public float GetFloat(string name) => GetFloat(Key(name));

    public void SetBool(int key, bool value) => Set(key, value ? 1 : 0);

    public void SetBool(string name, bool value) => SetBool(Key(name), value);

    public void SetInteger(int key, int value) => Set(key, value);

    public void SetInteger(string name, int value) => Set(Key(name), value);

    public void SetFloat(int key, float value) => Set(key, value);

    public void SetFloat(string name, float value) => Set(Key(name), value);

    /// <summary>Plays the state with this trigger. Of several that are set in one step, the last one wins.</summary>
    public void SetTrigger(int key) =>
        requested = Controller.States.FirstOrDefault(state => state.Trigger is { } name && Key(name) == key) ?? requested;

    public void SetTrigger(string name) => SetTrigger(Key(name));

    private double Get(int key) => parameters.TryGetValue(key, out var value) ? value : 0;

    private void Set(int key, double value)
    {
        if (Get(key) == value) return;
        parameters[key] = value;
        haveParametersChanged = true;
    }
}
