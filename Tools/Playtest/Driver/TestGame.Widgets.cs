using System.Diagnostics;

namespace Vantorel.Playtest;

// Finding things on screen and pointing at them as a player would.
public sealed partial class TestGame
{
    // Long enough for a window to ease in or a fade to lift.
    private const float ReachTimeout = 3;

    /// <summary>Seconds spent before each click on a widget, for a run that is timed as a person's.</summary>
    public float Hesitation { get; set; }

    /// <summary>Lets a scripted player get rid of whatever has come up unasked, in the middle of any verb.</summary>
    public Action? BeforePointing { get; set; }

    /// <summary>The texts of all labels that are switched on, without their tags.</summary>
    public List<string> Texts => Scenes.FindAll<Label>().ConvertAll(label => label.PlainText);

    /// <summary>Whether some label contains this text, or the text of this key.</summary>
    public bool Shows(string textOrKey) => Texts.Exists(text => text.Contains(Caption(textOrKey)));

    /// <summary>The first shown node of a type, waiting a moment for it to appear.</summary>
    public T Find<T>(Func<T, bool>? which = null)
        where T : class
    {
        WaitUntil(() => First() != null, ReachTimeout, $"a {typeof(T).Name}");
        return First() ?? throw new UnreachableException();

        T? First() => Scenes.FindAll<T>().Find(found => which?.Invoke(found) != false);
    }

    /// <summary>Clicks a widget, scrolling to it first. Fails if something else would take the click.</summary>
    public void Click(Widget widget) => Click(Reach(() => [widget], widget.ToString()));

    /// <summary>Clicks what has this caption (a key or the text itself), name or tag, wherever it can be reached.</summary>
    public void Click(string caption, Node? inside = null) =>
        Click(Reach(() => Named(caption, inside ?? Stage.Root), $"\"{caption}\""));

    public void Click<T>(Func<T, bool>? which = null)
        where T : Widget =>
        Click(
            Reach(() => [.. Scenes.FindAll<T>().Where(found => which?.Invoke(found) != false)], $"a {typeof(T).Name}")
        );

    /// <summary>Whether a click on the widget's middle would reach it right now.</summary>
    public bool CanReach(Widget widget)
    {
        if (!widget.IsActiveInTree || !widget.IsAlive || widget.CanvasRect.IsEmpty)
            return false;
        var point = widget.ScreenCenter;
        if (!Rect.Between(Vector2.Zero, Screen.Size).Contains(point) || Pointer.TargetAt(point) is not { } target)
            return false;
        return target.IsInside(widget)
            || target
                == widget.FindAbove<IPointerTarget>() switch
                {
                    Behaviour behaviour => behaviour.Node,
                    var owner => owner as Node,
                };
    }

    /// <summary>A chest is there to be opened; anything else that has a cross is closed.</summary>
    public PushButton? WayOutOf(WindowBase window)
    {
        var buttons = window.FindAll<PushButton>().FindAll(button => button.Interactable && CanReach(button));
        var cross = buttons.Find(button => button.Icon.Sprite == Icons.Cross);
        var green = buttons.Find(button =>
            button is { Style: ButtonStyle.Green, LooksDisabled: false, Price.Active: false }
        );
        return window is ChestOpeningWindow or WindowMineChest
            ? green ?? cross
            : cross ?? green ?? buttons.FirstOrDefault();
    }

    /// <summary>Turns the wheel over each list around the widget until it is in view.</summary>
    public void ScrollTo(Widget widget)
    {
        if (widget.Parent?.FindAbove<ScrollView>() is not { } list)
            return;
        if (Pointer.HitTest(list.ScreenCenter)?.IsInside(list) != true)
            ScrollTo(list);
        var distance = list.OffsetOf(widget) - list.Offset;
        while (!IsInView(widget, list) && MathF.Abs(distance) >= 1)
        {
            Wheel(list.ScreenCenter, -MathF.Sign(distance));
            WaitUntilStill(list);
            var left = list.OffsetOf(widget) - list.Offset;
            if (MathF.Abs(left) >= MathF.Abs(distance))
                break;
            distance = left;
        }
    }

    private static bool IsInView(Widget widget, ScrollView list) =>
        MathF.Abs(widget.CanvasCenter[(int)list.Axis] - list.CanvasCenter[(int)list.Axis])
        < list.CanvasRect.Size[(int)list.Axis] / 4;

    private void WaitUntilStill(ScrollView list)
    {
        float before;
        do
        {
            before = list.Offset;
            Step();
        } while (MathF.Abs(list.Offset - before) > 1);
    }

    private static string Caption(string textOrKey) =>
        LocalizationHelper.IsLocaleExist(textOrKey) ? textOrKey.Localized() : textOrKey;

    private static List<Widget> Named(string caption, Node inside)
    {
        var text = Caption(caption);
        return inside
            .FindAll<Widget>()
            .FindAll(widget =>
                widget.Name == caption
                || widget.Tag == caption
                || widget is Label label && (label.Text == text || label.PlainText == text)
            );
    }

    private Vector2 Reach(Func<List<Widget>> candidates, string description, float timeout = ReachTimeout)
    {
        Wait(Hesitation);
        for (var frames = 0; frames < timeout * FramesPerSecond; frames++)
        {
            BeforePointing?.Invoke();
            var found = candidates();
            if (found.Find(CanReach) is { } widget)
                return widget.ScreenCenter;
            if (frames % (FramesPerSecond / 2) == 0 && found.Find(IsInReachableList) is { } listed)
                ScrollTo(listed);
            Step();
        }
        throw Failure(
            candidates().Find(widget => widget.IsActiveInTree) is { } blocked
                ? $"Cannot click {description}: the click would go to {Pointer.HitTest(blocked.ScreenCenter)?.ToString() ?? "nothing"}"
                : $"Cannot click {description}: it is not on screen. Shown: {string.Join(" | ", Texts)}"
        );
    }

    private static bool IsInReachableList(Widget widget) =>
        widget is { IsActiveInTree: true, Parent: { } parent }
        && parent.FindAbove<ScrollView>() is { } list
        && (Pointer.HitTest(list.ScreenCenter)?.IsInside(list) == true || IsInReachableList(list));
}
