/*
 * Keeps a dot for each skill and ability: State says whether its upgrade can be bought, Viewed
 * whether the player has seen it. The two methods that set an upgrade state take fresh answers and
 * light a seen dot again only when its upgrade turns from out of reach to within reach. The two
 * that set viewed mark a whole list at once. Both ways end in SetSkillsAbilitiesViewed, which
 * stores the joint flag and tells the upgrade button.
 */
namespace Vantorel.Deepward;

public sealed partial class RedDotsController
{
    public event Common.EventHandler<RedDotSimple>? OnSkillsAndAbilitiesChange;

    /// <summary>False when a skill asks to be looked at.</summary>
    public event Common.EventHandler<bool>? OnSkillsChange;

    /// <summary>False when an ability asks to be looked at.</summary>
    public event Common.EventHandler<bool>? OnAbilitiesChange;

    public List<RedDotState> AbilitiesUpgradeAble { get; }
    public List<RedDotState> SkillsUpgradeAble { get; }

    /// <summary>The dot of the upgrade button, which stands for both lists.</summary>
    public RedDotSimple SkillAbilitiesAble { get; private set; }

    public void SetSkillsUpgradeState(IReadOnlyDictionary<SkillType, bool> skills)
    {
        var isRearmed = Update(SkillsUpgradeAble, skills);
        OnSkillsChange?.Invoke(!isRearmed);
        SetSkillsAbilitiesViewed(!isRearmed && AllViewed(AbilitiesUpgradeAble));
    }

    public void SetAbilitiesUpgradeState(IReadOnlyDictionary<AbilityType, bool> abilities)
    {
        var isRearmed = Update(AbilitiesUpgradeAble, abilities);
        OnAbilitiesChange?.Invoke(!isRearmed);
        SetSkillsAbilitiesViewed(!isRearmed && AllViewed(SkillsUpgradeAble));
    }

    public void SetSkillsUpgradeViewed(bool viewed) => SetViewed(SkillsUpgradeAble, viewed, OnSkillsChange);

    public void SetAbilitiesUpgradeViewed(bool viewed) => SetViewed(AbilitiesUpgradeAble, viewed, OnAbilitiesChange);

    public void SetSkillsAbilitiesViewed(bool viewed)
    {
        SkillAbilitiesAble.Viewed = viewed;
        OnSkillsAndAbilitiesChange?.Invoke(SkillAbilitiesAble);
    }

    private static bool AllViewed(List<RedDotState> dots) => dots.TrueForAll(dot => dot.Viewed);

    /// <summary>True when a dot that had been seen lights again, because its upgrade has become affordable.</summary>
    private static bool Update<T>(List<RedDotState> dots, IReadOnlyDictionary<T, bool> states)
        where T : Enum
    {
        var isRearmed = false;
        foreach (var (kind, isUpgradable) in states)
        {
            var name = kind.ToString();
            // Dots are matched by the name of the enum member, so a renamed member no longer finds
            // its old dot.
            var dot = dots.Find(known => known.ValueName == name);
            if (dot is null)
                dots.Add(dot = new RedDotState { ValueName = name });
            // A seen dot going from false to true is lit; one already at true stays seen, so
            // repeated checks with the same answer bring no news.
            if (isUpgradable && dot is { State: false, Viewed: true })
                (dot.Viewed, isRearmed) = (false, true);
            // Written after the test above, which needs the former State.
            dot.State = isUpgradable;
        }
        return isRearmed;
    }

    private void SetViewed(List<RedDotState> dots, bool viewed, Common.EventHandler<bool>? changed)
    {
        dots.ForEach(dot => dot.Viewed = viewed);
        changed?.Invoke(viewed);
        SetSkillsAbilitiesViewed(AllViewed(AbilitiesUpgradeAble) && AllViewed(SkillsUpgradeAble));
    }
}
