/*
 * Copies a blueprint's values to the preferences and back, one pass for each type. The blueprint
 * decides which names are touched, so it must hold its defaults before Load is called. Both
 * methods must store a type in the same form.
 */
namespace Pomvale.Game.Services.RemoteConfig;

/// <summary>Keeps each value in the preferences under its own name, a flag as 1 or 0.</summary>
public sealed class ConfigPreferenceCache(KeyValueStore preferences) : IConfigCache
{
    public void Cache(IConfigBlueprint blueprint)
    {
        foreach (var key in blueprint.StringKeys) preferences.Set(key, blueprint.GetString(key));
        foreach (var key in blueprint.IntKeys) preferences.Set(key, blueprint.GetInt(key));
        foreach (var key in blueprint.FloatKeys) preferences.Set(key, blueprint.GetFloat(key));
        foreach (var key in blueprint.BoolKeys) preferences.Set(key, blueprint.GetBool(key) ? 1 : 0);
    }

    public void Load(IConfigBlueprint blueprint)
    {
        // The blueprint's present value is the fallback, so a name that was never cached keeps its
        // default.
        foreach (var key in blueprint.StringKeys) blueprint.SetString(key, preferences.Get(key, blueprint.GetString(key)));
        foreach (var key in blueprint.IntKeys) blueprint.SetInt(key, preferences.Get(key, blueprint.GetInt(key)));
        foreach (var key in blueprint.FloatKeys) blueprint.SetFloat(key, preferences.Get(key, blueprint.GetFloat(key)));
        // A default of true goes in as 1 and, with nothing stored, comes back as 1, hence true.
        foreach (var key in blueprint.BoolKeys) blueprint.SetBool(key, preferences.Get(key, blueprint.GetBool(key) ? 1 : 0) == 1);
    }
}
