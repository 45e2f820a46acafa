/*
 * Gives code constants for the group names that QvSoundManager compares with GroupName in the
 * audio database. The match is exact and case-sensitive, so each spelling must equal the
 * database's; a name that matches no group plays nothing and raises no error.
 */
namespace Pomvale.Game.Core.Sound;

/// <summary>The names of the groups in the audio database.</summary>
public static class AudioGroupConstrant
{
    public const string ButtonClick = "Button_Click";
    public const string ButtonClose = "buttonClose";
    public const string Hit = "Hit";
    public const string ItemClick = "Item_Click";
    public const string KitchenBell = "Kitchen_Bell";
    public const string Level = "Level";
    public const string RewardGacha = "Reward_Gacha";
    public const string Scissors = "Scissors";
    public const string Seed = "Seed";
    public const string SlotMachine = "Slot_Machine";
    public const string SplashWater = "Splash_Water";
    public const string Spray = "Spray";
    public const string Sweep = "Sweep";
    public const string Till = "Till";
    public const string UIOpen = "UI_Open";
    public const string UnlockFacility = "Unlock_Facility";
    public const string UnlockItem = "Unlock_Item";
    public const string UnlockZone = "Unlock_Zone";
    public const string Whistle = "Whistle";

    /// <summary>
    /// SoundManager passes this name to FastPlayMusic, which searches Database.Musics and not
    /// Database.Groups.
    /// </summary>
    public static class MusicRegion
    {
        public const string BackgroundMusic = "BackgroundMusic";
    }
}
