/*
 * Keeps a line of text in a label and edits it while the dispatcher's Focus points at this field.
 * A press calls Focus, and from then on OnUpdate feeds typed characters to Insert and keys to
 * Press. Both end in Edit, as does the Text setter, so the caret's range, the blink and the
 * Changed event are handled in one place. Focus itself lives in the dispatcher, which is how at
 * most one field has it.
 */
namespace Vantorel.Engine;

/// <summary>One line of text typed by the player. It reports every change, also one made from code.</summary>
public class InputField : Widget, IPointerTarget
{
    private const float BlinkSeconds = 1;
    private const float CaretWidth = 3;

    private readonly Label _label;
    private readonly Label _placeholder;
    private readonly Solid _caretBar;
    private int _caret;
    private double _lastTypedAt;

    public InputField(Label label, Label placeholder)
    {
        (_label, _placeholder) = (label, placeholder);
        BlocksInput = true;
        label.ReadsTags = label.Wraps = placeholder.Wraps = false;
        // The bar is a child of the label, so OnUpdate can place it with a point in the label's
        // own space. It starts invisible.
        _caretBar = label.Add(new Solid(label.Color).Sized(CaretWidth, label.FontSize * 1.1f).Floating().Faded(0));
        AddRange(placeholder.Fill(), label.Fill());
    }

    public event Action<string>? Changed;

    /// <summary>Enter was pressed.</summary>
    public event Action<string>? Submitted;

    /// <summary>The field lost the keyboard, by Enter or by a press elsewhere.</summary>
    public event Action<string>? EditingEnded;

    public bool Interactable { get; set; } = true;

    public int CharacterLimit { get; set; } = 64;

    /// <summary>Which characters can be typed or pasted.</summary>
    public Func<char, bool> Allows { get; set; } = static _ => true;

    public bool IsFocused => IsOnStage && Stage.Current.Ui.Dispatcher.Focus == this;

    public string Text
    {
        get => _label.Text;
        set => Edit(value, value.Length);
    }

    public void Focus()
    {
        if (IsFocused)
            return;
        // The previous field must end first: its EndEditing acts only while it is still the focus,
        // and it sets the focus to null.
        Stage.Current.Ui.Dispatcher.Focus?.EndEditing();
        Stage.Current.Ui.Dispatcher.Focus = this;
        // The text is unchanged, so this only puts the caret at the end and restarts the blink,
        // without raising Changed.
        Edit(Text, Text.Length);
    }

    public void EndEditing()
    {
        if (!IsFocused)
            return;
        // Cleared before the event, so that handlers already see the field unfocused and may focus
        // another.
        Stage.Current.Ui.Dispatcher.Focus = null;
        EditingEnded?.Invoke(Text);
    }

    public void OnPointerDown(PointerEvent e)
    {
        if (Interactable)
            Focus();
    }

    protected override void OnUpdate()
    {
        if (IsFocused)
        {
            Insert(Stage.Current.Input.Text);
            foreach (var key in Stage.Current.Input.Keys)
                Press(key);
            _caretBar.LocalPosition = _label.PointBefore(_caret);
        }
        // The bar shows for the first half of each second since the last edit or caret move: lit
        // at 0.3, dark at 0.7, lit again at 1.2.
        _caretBar.Alpha = IsFocused && (Time.RealElapsed - _lastTypedAt) % BlinkSeconds < BlinkSeconds / 2 ? 1 : 0;
        _placeholder.Alpha = Text.Length == 0 && !IsFocused ? 1 : 0;
    }

    protected override void OnDisable()
    {
        if (IsFocused)
            Stage.Current.Ui.Dispatcher.Focus = null;
    }

    private void Insert(string typed)
    {
        if (typed.Length == 0)
            return;
        var usable = typed.Where(letter => !char.IsControl(letter) && !char.IsSurrogate(letter) && Allows(letter));
        // The limit holds for typing and pasting, not for text set from code. With 62 of 64
        // characters, a paste of 5 keeps its first 2; a negative count takes none.
        var added = string.Concat(usable.Take(CharacterLimit - Text.Length));
        Edit(Text.Insert(_caret, added), _caret + added.Length);
    }

    private void Press(Key key)
    {
        switch (key)
        {
            case Key.Backspace when _caret > 0:
                Edit(Text.Remove(_caret - 1, 1), _caret - 1);
                break;
            case Key.Delete when _caret < Text.Length:
                Edit(Text.Remove(_caret, 1), _caret);
                break;
            case Key.Left or Key.Right:
                Edit(Text, _caret + (key == Key.Left ? -1 : 1));
                break;
            case Key.Home or Key.End:
                Edit(Text, key == Key.Home ? 0 : Text.Length);
                break;
            case Key.Paste:
                Insert(Application.Clipboard);
                break;
            case Key.Enter:
                EndEditing();
                Submitted?.Invoke(Text);
                break;
        }
    }

    /// <summary>
    /// The caret is clamped even when the text stays the same, which lets the arrow keys step past
    /// an end harmlessly.
    /// </summary>
    private void Edit(string text, int caret)
    {
        _caret = Math.Clamp(caret, 0, text.Length);
        _lastTypedAt = Time.RealElapsed;
        if (text == Text)
            return;
        _label.Text = text;
        Changed?.Invoke(text);
    }
}
