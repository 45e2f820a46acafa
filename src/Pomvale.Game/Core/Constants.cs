namespace Pomvale.Game.Core;

/// <summary>Names that several features must agree on.</summary>
public static class Constants
{
    public const string SaveFileName = DataStorage.SaveFileName;

    public const string Free = "Free";
}
