using fennorak.modules.localization;

namespace Zephlings.Content;

// A text fills its parent until it is given a size, and shrinks to fit, but never below what is easy to read.
public static partial class Kit
{
    public const float SmallestText = 26;

    extension(EngineObject parent)
    {
        /// <summary>White, outlined text that is the same in every language, or that code fills in.</summary>
        public TextView Text(string text = "", float size = 36) =>
            parent
                .Area("Text")
                .Add(
                    new TextView
                    {
                        Text = text,
                        FontSize = size,
                        MinFontSize = Math.Min(size, SmallestText),
                        Outline = size > 64 ? 0.075f : 0.1f,
                        Shadow = 0.06f,
                        OutlineColor = Palette.Outline,
                    }
                );

        /// <summary>The translation of a key; an empty key leaves the text to the caller.</summary>
        public TextView Label(string key, float size = 36)
        {
            var text = parent.Text("", size);
            return key == "" ? text : text.Named(key).With(new LocalizeText { key = key, tmpUGUI = text });
        }

        /// <summary>A translation that runs over several lines.</summary>
        public TextView Paragraph(string key, float size = 34) => parent.Label(key, size).Wrapped();
    }

    extension(TextView text)
    {
        public TextView Wrapped()
        {
            text.Wrap = true;
            return text;
        }

        public TextView Aligned(Align alignment)
        {
            text.Alignment = alignment;
            return text;
        }

        public TextView InCapitals()
        {
            text.Uppercase = true;
            return text;
        }

        /// <summary>Without the outline, for long passages on a panel.</summary>
        public TextView Plain()
        {
            text.Outline = 0;
            return text;
        }
    }
}
