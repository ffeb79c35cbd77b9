using System.Globalization;
using System.Numerics;
using System.Text;
using FruitTray.Platform.Input;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Scene;
using FruitTray.Platform.Text;

namespace FruitTray.Platform.UI;

/// <summary>
/// A text field shown by a label: pressing it selects it, and while selected it takes what the window types
/// (committed characters, pasted text) at its caret, without control characters, as long as it fits
/// <see cref="CharacterLimit"/> whole. Every change of the value runs the change actions; an empty field shows
/// its default text. A field that <see cref="FollowsLabel"/> edits the text that code last put in its label.
/// </summary>
public sealed class UIInput : Behaviour, IUISelectHandler
{
    private const string CaretName = "Caret";

    [SerializeField] private string current = "";
    [SerializeField] private int characterLimit;
    private int caret;

    /// <summary>The text this field last put in its label; any other text there was put by code.</summary>
    private string? shown;

    /// <summary>The field whose change or submit actions are running.</summary>
    public static UIInput? Current { get; private set; }

    public UILabel? Label { get; set; }

    /// <summary>Shown while the field is empty and not selected.</summary>
    public string DefaultText { get; set; } = "";

    public Color ActiveTextColor { get; set; } = Color.White;
    public Color DefaultTextColor { get; set; } = new(0.6f, 0.6f, 0.6f);

    /// <summary>
    /// Whether a text that code puts in the label becomes the value: taken when the field starts, when it is
    /// selected and before typing, so the field starts from and follows what its owner shows.
    /// </summary>
    public bool FollowsLabel { get; set; }

    /// <summary>Whether line breaks may be typed or pasted; a single-line field drops them.</summary>
    public bool MultiLine { get; set; }

    /// <summary>Run after every change of the value, with <see cref="Current"/> set to this field.</summary>
    public List<UIAction> OnChange { get; set; } = [];

    /// <summary>Run when the submit key is pressed.</summary>
    public List<UIAction> OnSubmit { get; set; } = [];

    /// <summary>The most UTF-16 units the value may hold; 0 for no limit.</summary>
    public int CharacterLimit
    {
        get => characterLimit;
        set
        {
            characterLimit = Math.Max(0, value);
            Value = current;
        }
    }

    public string Value
    {
        get => current;
        set
        {
            var limited = Limit(Clean(value ?? ""), CharacterLimit == 0 ? int.MaxValue : CharacterLimit);
            caret = limited.Length;
            SetValue(limited);
        }
    }

    /// <summary>Where typing goes: an index into the value.</summary>
    public int CaretPosition
    {
        get => Math.Min(caret, current.Length);
        set => caret = SnapToCharacter(current, Math.Clamp(value, 0, current.Length));
    }

    public bool IsSelected => UIEventSystem.For(World).SelectedObject == GameObject;

    /// <summary>Makes this the field that takes typing, or lets it go.</summary>
    public void Select(bool select)
    {
        var events = UIEventSystem.For(World);
        if (select)
        {
            events.SelectedObject = GameObject;
        }
        else if (IsSelected)
        {
            events.SelectedObject = null;
        }
    }

    /// <summary>Applies typed text and editing keys in order.</summary>
    public void Apply(IReadOnlyList<TextInputEvent> typed)
    {
        TakeLabelText();
        foreach (var step in typed)
        {
            if (step.Text is { } text)
            {
                Insert(text);
            }
            else if (step.Key is { } key)
            {
                Edit(key);
            }
        }
    }

    /// <summary>
    /// Puts text at the caret. Text that does not fit whole in what the limit leaves is refused whole: a paste
    /// cut short would be another value (a phone number without its last digits) that looks like the one meant.
    /// </summary>
    public void Insert(string text)
    {
        var position = CaretPosition;
        var room = CharacterLimit == 0 ? int.MaxValue : CharacterLimit - current.Length;
        var added = Clean(text);
        if (added.Length == 0 || added.Length > room)
        {
            return;
        }
        caret = position + added.Length;
        SetValue(current.Insert(position, added));
    }

    void IUISelectHandler.OnSelect(bool selected)
    {
        TakeLabelText();
        if (selected)
        {
            caret = current.Length;
        }
        UpdateLabel();
    }

    protected override void Start()
    {
        TakeLabelText();
        UpdateLabel();
    }

    /// <summary>A following field takes a text that code put in its label as its value, without a change action.</summary>
    private void TakeLabelText()
    {
        if (!FollowsLabel || Label is not { IsDestroyed: false } label || label.Text == shown)
        {
            return;
        }
        current = Limit(Clean(label.Text), CharacterLimit == 0 ? int.MaxValue : CharacterLimit);
        caret = current.Length;
    }

    protected override void OnDisable()
    {
        if (IsSelected)
        {
            UIEventSystem.For(World).SelectedObject = null;
        }
    }

    protected override void Update()
    {
        if (CaretWidget is { } caretWidget)
        {
            var show = IsSelected && Label is not null;
            if (caretWidget.GameObject.ActiveSelf != show)
            {
                caretWidget.GameObject.SetActive(show);
            }
            if (show)
            {
                PlaceCaret(caretWidget);
            }
        }
    }

    private UICaret? CaretWidget
    {
        get
        {
            if (Label is not { IsDestroyed: false } label)
            {
                return null;
            }
            if (label.Transform.Find(CaretName)?.GameObject.GetComponent<UICaret>() is { } existing)
            {
                return existing;
            }
            if (!IsSelected)
            {
                return null;
            }
            var created = UIObjects.AddChild<UICaret>(label.GameObject, CaretName);
            created.Depth = label.Depth + 1;
            return created;
        }
    }

    private void PlaceCaret(UICaret caretWidget)
    {
        var label = Label!;
        var before = current[..CaretPosition];
        var style = new TextStyle(label.FontSize, label.Overflow == UILabelOverflow.ResizeFreely ? 0f : label.Width, TextAlignment.Left, label.SpacingY);
        var run = TextLayout.Layout(label.Font, before.Length == 0 ? " " : before, style, Color.White);
        var lineWidth = before.Length == 0 ? 0f : run.LineWidths[^1];
        var rect = label.LocalRect;
        var lineHeight = label.Font.GetMetrics(label.FontSize).LineHeight;
        var start = label.Alignment switch
        {
            TextAlignment.Center => rect.X + (rect.Width - label.PrintedSize.X) * 0.5f,
            TextAlignment.Right => rect.XMax - label.PrintedSize.X,
            _ => rect.X,
        };
        caretWidget.Color = label.Color;
        caretWidget.SetSize(Math.Max(2, label.FontSize / 12), (int)lineHeight);
        caretWidget.Pivot = UIPivot.TopLeft;
        caretWidget.Transform.LocalPosition = new Vector3(start + lineWidth, rect.YMax - (run.LineCount - 1) * run.LineHeight, 0f);
    }

    private void Edit(TextEditKey key)
    {
        var position = CaretPosition;
        switch (key)
        {
            case TextEditKey.Backspace when position > 0:
                var from = PreviousCharacter(current, position);
                caret = from;
                SetValue(current.Remove(from, position - from));
                break;
            case TextEditKey.Delete when position < current.Length:
                SetValue(current.Remove(position, NextCharacter(current, position) - position));
                break;
            case TextEditKey.Left:
                caret = PreviousCharacter(current, position);
                break;
            case TextEditKey.Right:
                caret = NextCharacter(current, position);
                break;
            case TextEditKey.Home:
                caret = 0;
                break;
            case TextEditKey.End:
                caret = current.Length;
                break;
            case TextEditKey.Submit:
                RunActions(OnSubmit);
                break;
        }
    }

    private void SetValue(string newValue)
    {
        if (newValue == current)
        {
            UpdateLabel();
            return;
        }
        current = newValue;
        UpdateLabel();
        RunActions(OnChange);
    }

    private void RunActions(List<UIAction> actions)
    {
        var previous = Current;
        Current = this;
        try
        {
            UIAction.RunAll(actions);
        }
        finally
        {
            Current = previous;
        }
    }

    private void UpdateLabel()
    {
        if (Label is not { IsDestroyed: false } label)
        {
            return;
        }
        label.SupportEncoding = false;
        var showDefault = current.Length == 0 && !(IsAlive(this) && IsSelected);
        label.Text = showDefault ? DefaultText : current;
        shown = label.Text;
        label.Color = showDefault ? DefaultTextColor : ActiveTextColor;
    }

    /// <summary>
    /// The text without control characters, which no entry needs and which a paste may carry (tabs, stray
    /// terminal codes); a multi-line field keeps line breaks, made "\n", and tabs. A single-line field also
    /// drops the Unicode line and paragraph separators.
    /// </summary>
    private string Clean(string text)
    {
        if (MultiLine)
        {
            text = text.Replace("\r\n", "\n", StringComparison.Ordinal).Replace('\r', '\n');
        }
        var kept = new StringBuilder(text.Length);
        foreach (var character in text)
        {
            var keep = MultiLine
                ? character is '\n' or '\t' || !char.IsControl(character)
                : !char.IsControl(character) && character is not ('\u2028' or '\u2029');
            if (keep)
            {
                kept.Append(character);
            }
        }
        return kept.ToString();
    }

    /// <summary>The text cut to at most <paramref name="limit"/> units, never inside a character.</summary>
    private static string Limit(string text, int limit)
    {
        return text.Length <= limit ? text : text[..SnapToCharacter(text, limit)];
    }

    private static int SnapToCharacter(string text, int index)
    {
        var boundary = 0;
        foreach (var end in CharacterEnds(text))
        {
            if (end > index)
            {
                break;
            }
            boundary = end;
        }
        return boundary;
    }

    private static int PreviousCharacter(string text, int index) => SnapToCharacter(text, index - 1);

    private static int NextCharacter(string text, int index) =>
        CharacterEnds(text).FirstOrDefault(end => end > index, text.Length);

    private static IEnumerable<int> CharacterEnds(string text)
    {
        var enumerator = StringInfo.GetTextElementEnumerator(text);
        while (enumerator.MoveNext())
        {
            yield return enumerator.ElementIndex + ((string)enumerator.Current).Length;
        }
    }
}

/// <summary>The blinking caret of a selected text field.</summary>
internal sealed class UICaret : UIWidget
{
    private const float BlinkSeconds = 0.5f;

    public override void Draw(DrawList drawList, Color drawColor)
    {
        var visible = (int)(Runtime.Time.Clock.RealtimeSinceStartup / BlinkSeconds) % 2 == 0;
        if (visible)
        {
            drawList.DrawQuad(null, Transform.LocalToWorldMatrix, LocalRect, new Rect(0f, 0f, 1f, 1f), drawColor);
        }
    }
}
