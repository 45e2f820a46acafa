using Pomvale.Game.Progression.PostCards;

namespace Pomvale.Content.Progression.PostCards;

/// <summary>The post cards, and what the player has of them.</summary>
public sealed class PostCardAssets
{
    /// <summary>Pieces have been placed on the card with this id.</summary>
    public GameEvent<int> CardChanged { get; } = new();

    /// <summary>The pieces that wait to be placed may be others now.</summary>
    public GameEvent WaitingChanged { get; } = new();

    public PostCardItemSystem Cards => field ??= new();

    public PostCardPieceItemSystem Pieces => field ??= new();

    public PostCardSavedDataSystem Placed => field ??= new();

    public PostCardPieceSystemSavedData Found => field ??= new() { Pieces = Pieces };
}
