namespace Pomvale.Game.Services.Ads.Sponsors;

/// <summary>A made-up business of the valley. Its key names its picture and its texts.</summary>
public sealed record Sponsor(string Key)
{
    public string Picture => $"sponsors/{Key}";

    public string NameTerm => $"Sponsors/{Key}/Name";

    public string LineTerm => $"Sponsors/{Key}/Line";

    public string SmallPrintTerm => $"Sponsors/{Key}/SmallPrint";
}
