/*
 * Keeps up to three layers of ice on a section under one timer. AddStack adds a layer and renews
 * the time for them all, while SubtractStack takes one away and leaves the time alone. The buff
 * removes itself when either the layers or the seconds run out.
 */
namespace Vantorel.Deepward;

/// <summary>Layers of ice, each of which adds frost damage to every hit.</summary>
public sealed class MineSceneSectionFreezingBuff(MineSceneAttackSection section)
    : MineSceneSectionStackingBuff(section, AbilityType.Freezing)
{
    public const int MaxStacks = 3;

    private const float FadeTime = 0.25f;
    private const int WarningSeconds = 3;
    private const float BlinkAlpha = 0.2f;
    private const int BlinkLegs = 7;

    private readonly IReadOnlyList<WorldSprite> _fx = BuffSprites.FrostLayers();
    private readonly Particles _particles = MineEffects.Frost();

    public override void AddStack()
    {
        Stacks = Math.Min(Stacks + 1, MaxStacks);
        TimeLeft = Game.Player.Abilities.Freezing.StaticLevel.Duration;
        ShowLayers();
        _particles.Play();
        Sounds.IncreaseDamages.PlayRandom();
    }

    public void SubtractStack()
    {
        Stacks--;
        ShowLayers();
        Section.FireBuffsChangeEvent();
        if (Stacks <= 0)
            Section.RemoveBuff(Type);
    }

    protected override void OnCreate()
    {
        Hang(_fx, _particles);
        AddStack();
        StartRoutine(Timer());
    }

    private void ShowLayers()
    {
        for (var i = 0; i < _fx.Count; i++)
        {
            // Also stops the warning blink, so that layers renewed in their last seconds come back
            // to full.
            _fx[i].KillTweens();
            _fx[i].FadeTo(i < Stacks ? 1 : 0, FadeTime).Unscaled();
        }
    }

    private IEnumerator<Wait> Timer()
    {
        while (TimeLeft > 0)
        {
            yield return Wait.Seconds(1);
            // Compares the value before the decrement: 3 drops to 2 and the blink starts, two
            // seconds before the buff goes. Seven legs of 0.25 s fill 1.75 s of them.
            if (TimeLeft-- != WarningSeconds)
                continue;
            foreach (var layer in _fx.Take(Stacks))
                layer.FadeTo(BlinkAlpha, FadeTime).Yoyo(BlinkLegs);
        }
        Section.RemoveBuff(Type);
    }
}
