namespace Vantorel.Deepward;

/// <summary>Chained set-up of the kit's labels, pictures and buttons.</summary>
public static class KitSetup
{
    extension<T>(T label)
        where T : Label
    {
        /// <summary>Shows the text of a key, with its {0}, {1}... filled in, and follows a change of language.</summary>
        public T Localize(string key, params object?[] values)
        {
            (label.Get<SimpleTextLocalizator>() ?? label.Attach(new SimpleTextLocalizator())).Show(key, values);
            return label;
        }

        /// <summary>Shows a text as it is: a number or a name.</summary>
        public T Showing(string text)
        {
            label.Text = text;
            return label;
        }

        public T Colored(Color color)
        {
            label.Color = color;
            return label;
        }

        public T TextSized(float size)
        {
            label.FontSize = size;
            return label;
        }

        public T AlignLeft()
        {
            label.TextAlign = Align.Start;
            return label;
        }

        public T AlignRight()
        {
            label.TextAlign = Align.End;
            return label;
        }

        public T AlignTop()
        {
            label.VerticalAlign = Align.Start;
            return label;
        }

        public T Wrapping(bool wraps = true)
        {
            label.Wraps = wraps;
            return label;
        }
    }

    public static T Tinted<T>(this T image, Color color)
        where T : Image
    {
        image.Color = color;
        return image;
    }

    public static T Mirrored<T>(this T image)
        where T : Image
    {
        image.IsMirrored = true;
        return image;
    }

    /// <summary>Calls back when this tab becomes the open one.</summary>
    public static Tab OnOpen(this Tab tab, Action onOpen)
    {
        tab.Changed += isOn =>
        {
            if (isOn)
                onOpen();
        };
        return tab;
    }

    public static T OnClick<T>(this T button, Action? onClick)
        where T : Button
    {
        button.Clicked += onClick;
        return button;
    }
}
