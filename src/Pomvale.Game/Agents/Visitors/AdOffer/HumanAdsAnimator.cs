namespace Pomvale.Game.Agents.Visitors.AdOffer;

/// <summary>The visitor with the ad, who puts his sign away when he stops waiting.</summary>
public sealed class HumanAdsAnimator : VisitorAnimator
{
    public required IReadOnlyList<Node> Deco { get; init; }

    public override void Init() => ShowDeco(true);

    protected override void EndIdle() => ShowDeco(false);

    private void ShowDeco(bool isShown)
    {
        foreach (var prop in Deco) prop.Active = isShown;
    }
}
