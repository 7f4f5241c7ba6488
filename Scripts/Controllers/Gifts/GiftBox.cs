namespace Vantorel.Deepward;

/// <summary>The two boxes that daily gifts come in.</summary>
public static class GiftBox
{
    public const string IdleClip = "idle";
    public const string OpenClip = "open";

    public static int DailyCount => Game.StaticData.Configs.Gifts.DailyCount;

    /// <summary>The last gift of the day is the royal one. Gifts count from 0.</summary>
    public static bool IsRoyal(int giftNumber) => giftNumber >= DailyCount - 1;

    public static Rig Create(bool isRoyal) =>
        new Rig(isRoyal ? "Rigs/gift_royal" : "Rigs/gift_simple", IdleClip).Also(box => box.Animator.Unscaled = true);
}
