namespace Pomvale.Game.Progression.Leaderboard;

/// <summary>Faces for those who have no picture. The first is the player's own.</summary>
public sealed class LeaderboardAvatarFakeData : DataAsset
{
    public List<Sprite> ListAvatarData { get; } = [];

    public Sprite GetRandomAvatar() => App.Random.Pick(ListAvatarData);
}
