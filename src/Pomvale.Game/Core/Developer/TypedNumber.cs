using System.Globalization;
using Pomvale.Engine.UI;

namespace Pomvale.Game.Core.Developer;

/// <summary>Reads the ids and amounts that a tester types.</summary>
internal static class TypedNumber
{
    /// <summary>Null, and a line in the log, when the field holds anything but a whole number.</summary>
    public static int? ReadNumber(this TextInput input)
    {
        if (int.TryParse(input.Text, CultureInfo.InvariantCulture, out var number)) return number;

        input.App.Log.Error($"'{input.Text}' is not a whole number.");
        return null;
    }
}
