using Pomvale.Engine.UI;
using Pomvale.Game.Core.Formatting;
using Pomvale.Game.Core.Language;
using Pomvale.Game.Services.CloudSave;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.UI.Notices;

/// <summary>
/// Asks which of two saves to play on, when this computer's and the server's each hold play that the other lacks. It
/// cannot be closed without a choice; the save that is not chosen stays as a file in the data folder.
/// </summary>
public sealed class SaveChoiceUi : UIBaseLockCamera
{
    public required SaveCard Local { get; init; }

    public required SaveCard Server { get; init; }

    public void Ask(ReadUserMessage server)
    {
        var local = CloudConflict.Instance.LocalAtAsk;
        Local.Show(CloudConflict.Summary(local == "" ? App.Storage.Save.ToText() : local));
        Server.Show(CloudConflict.Summary(server.Metadata));
    }

    protected override void OnCreate()
    {
        Listen(Local.Choose.Clicked, () => Hide(CloudConflict.Instance.KeepLocal));
        Listen(Server.Choose.Clicked, () => Hide(CloudConflict.Instance.TakeServer));
    }
}

/// <summary>One save as the choice shows it: when it was last played, its money and its likes.</summary>
public sealed class SaveCard : Component
{
    public required LocalizeCustomization LastPlayed { get; init; }

    public required Label Money { get; init; }

    public required Label Likes { get; init; }

    public required Button Choose { get; init; }

    public void Show((DateTime? LastPlayed, float Money, float Likes) save)
    {
        var day = save.LastPlayed is { } time
            ? NumberConverter.Moment("DAY", TimeZoneInfo.ConvertTimeFromUtc(time, App.Time.Zone))
            : new("DAY", "?");
        LastPlayed.Set("Cloud/LastPlayed", [day]);
        // Whole, as the counters at the top show them: the fraction of a coin tells two saves apart no better.
        Money.Text = MathF.Floor(save.Money).Grouped();
        Likes.Text = MathF.Floor(save.Likes).Grouped();
    }
}
