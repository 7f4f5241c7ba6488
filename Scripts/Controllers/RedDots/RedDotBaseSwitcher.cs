/*
 * Adds up a fixed list of dots: a change in one of them, or in an unfinished tutorial, only sets a
 * flag, and the next late update recounts, so many changes in a frame cost one count.
 */
namespace Vantorel.Deepward;

/// <summary>A dot that counts the lit ones among others, for a control that hides them.</summary>
public sealed class RedDotBaseSwitcher(params IReadOnlyList<RedDotBaseView> redDots) : RedDotBaseView
{
    private bool _isStale;

    protected override void OnStart()
    {
        foreach (var dot in redDots)
            dot.OnChange += MarkStale;
        if (Game.Tutorial.IsComplete)
            return;
        // Show gives 0 until a tutorial step is done, so finished steps call for a recount.
        this.Listen<TutorialStepCompleteEvent>(_ => _isStale = true);
        this.Listen<TutorialStepReadyEvent>(_ => _isStale = true);
    }

    protected override void OnEnable() => _isStale = true;

    protected override void OnLateUpdate()
    {
        if (!_isStale)
            return;
        _isStale = false;
        Show(redDots.Count(dot => dot.IsActive));
    }

    protected override void OnDestroy()
    {
        foreach (var dot in redDots)
            dot.OnChange -= MarkStale;
    }

    private void MarkStale(RedDotBaseView changed) => _isStale = true;
}
