/*
 * Builds the window in which a player picks one of two saves. Window makes the frame and calls
 * Card twice, and Card calls Amount for the two balances. Dates and amounts are left empty here;
 * the labels travel in a SaveCard to SaveChoiceUi.
 */
using Pomvale.Content.UI.Kit;
using Pomvale.Engine.UI;
using Pomvale.Game.UI.Notices;

namespace Pomvale.Content.UI.Notices;

/// <summary>The choice between this computer's save and the server's: a card for each, with what tells them apart.</summary>
public static class SaveChoiceLayout
{
    public static Node Window(GameAssets assets)
    {
        // Not closable, and unlike the other popups this one hands its component no backdrop, so
        // the two Choose buttons are the controls it gets.
        var frame = WindowFrame.Popup("SaveChoice", "Cloud/ChoiceTitle", Tone.Teal, closable: false, width: 960);
        frame.Body.AddText("Message", "Cloud/ChoiceMessage", Theme.Body with { Size = 36 });
        var cards = frame.Body.AddRow("Cards", align: new(0.5f, 0));
        return frame.Run(new SaveChoiceUi
        {
            Local = Card(cards, "Local", "Cloud/ThisComputer", "home", "Cloud/KeepThisComputer"),
            Server = Card(cards, "Server", "Cloud/TheCloud", "cloud", "Cloud/KeepTheCloud"),
            OnLockCamera = assets.Camera.Lock,
        });
    }

    private static SaveCard Card(RectNode row, string name, string titleTerm, string icon, string buttonTerm)
    {
        // Both cards are flexible and so share the row's width, while each fits its height to its
        // content.
        var card = row.AddBox(name, Theme.Card).Flexible().Fitted(Axes.Vertical).Column(Theme.Gap / 2, Edges.Of(24, 24));
        card.AddIcon(icon, 96);
        card.AddText("Title", titleTerm, Theme.Strong);
        var lastPlayed = card.AddText("LastPlayed", style: Theme.Small);
        var money = Amount(card, "coin");
        var likes = Amount(card, "like");
        // The button is made inside this initialiser, after the amounts, which puts it last in the
        // column. The name "Local" also selects the amber tone; any other name gives teal.
        return card.Add(new SaveCard
        {
            LastPlayed = lastPlayed,
            Money = money,
            Likes = likes,
            Choose = card.AddButton("Choose", buttonTerm, name == "Local" ? Tone.Amber : Tone.Teal, "check"),
        });
    }

    private static Label Amount(RectNode card, string icon)
    {
        var row = card.AddRow(icon == "coin" ? "Money" : "Likes", align: new(0.5f, 0.5f));
        row.AddIcon(icon, 52);
        return row.AddLabel("Amount").Fitted(Axes.Both);
    }
}
