using System.Text.Json.Nodes;

namespace Pomvale.Game.Core.Formatting;

/// <summary>Writes and reads an array as the member "Items" of an object, in the form that saves have.</summary>
public static class JsonHelper
{
    public static T[] FromJson<T>(string json) => StoredForm.Read<Wrapper<T>>(json).Items;

    public static string ToJson<T>(T[] array, bool prettyPrint = false)
    {
        var json = StoredForm.Write(new Wrapper<T> { Items = array });
        return prettyPrint ? JsonNode.Parse(json)!.ToJsonString(new() { WriteIndented = true }) : json;
    }

    private sealed class Wrapper<T>
    {
        [Saved("Items")]
        public T[] Items { get; set; } = [];
    }
}
