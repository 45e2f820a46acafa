namespace Pomvale.Content.UI.Kit;

/// <summary>The pictures that a text can show with <c>&lt;sprite name="Gem"/&gt;</c>.</summary>
public static class InlineSprites
{
    // The like stays first: like prices are written with <sprite=0>.
    private static readonly (string Name, string Picture)[] Table =
    [
        ("Like", "like"), ("Money", "coin"), ("Dishes", "dishes"), ("Gem", "gem"), ("Star", "star"), ("Clock", "clock"),
        ("Video", "video"), ("Lock", "lock"), ("Tick", "tick"), ("Upgrade", "upgrade"), ("Guest", "guest"),
        ("Pass", Basics.SponsorPass),
    ];

    public static void Install(Application app)
    {
        foreach (var (name, picture) in Table) app.UI.InlineSprites[name] = app.Assets.Picture(picture);
    }
}
