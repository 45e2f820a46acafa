namespace Pomvale.Game.World.Actors;

/// <summary>The bones of a character that can carry something.</summary>
public enum BoneID { LeftHand, RightHand, BuffetHand }

public sealed record BoneInfo(BoneID BoneID, Node Bone);

/// <summary>A prop and the bone that it is hung on.</summary>
public sealed record ObjectFollowBone(BoneID BoneID, Template ObjectFollow);
