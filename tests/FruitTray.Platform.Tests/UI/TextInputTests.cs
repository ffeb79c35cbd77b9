/*
 * Drives a text field through a headless UI host and checks its value, its label and the changes
 * it reports. Text and editing keys are queued on the input system's text feed, and running a
 * frame hands them to the selected field in the order they were fed. A test therefore selects the
 * field first, by a click or from code, then feeds input, runs a frame and only then asserts.
 * BuildField makes the field and the change list that the tests share as a starting point.
 */
using System.Numerics;
using FruitTray.Platform.Input;
using FruitTray.Platform.UI;

namespace FruitTray.Platform.Tests.UI;

public class TextInputTests
{
    /// <summary>
    /// The collider area, the label and the input sit on one 600 by 100 group at the centre of the
    /// root, so a click at zero hits the field. The handler reads UIInput.Current, which is set
    /// while a change is being reported, and so the list holds the value as it stood at each
    /// change.
    /// </summary>
    private static (UIInput Input, UILabel Label, List<string> Changes) BuildField(UITestHost ui, int limit = 0)
    {
        var group = ui.AddButtonArea(ui.Root.GameObject, "c2_name", Vector2.Zero, new Vector2(600, 100), depth: 0);
        var label = UIObjects.AddChild<UILabel>(group.GameObject, "label");
        label.Overflow = UILabelOverflow.ResizeFreely;
        var input = group.GameObject.AddComponent<UIInput>();
        input.Label = label;
        input.DefaultText = "请输入名字";
        input.CharacterLimit = limit;
        var changes = new List<string>();
        input.OnChange.Add(new UIAction(() => changes.Add(UIInput.Current!.Value)));
        return (input, label, changes);
    }

    [Fact]
    public void TypedAndPastedTextGoesToTheSelectedFieldAtItsCaret()
    {
        using var ui = new UITestHost();
        var (input, label, changes) = BuildField(ui);
        var feed = InputSystem.For(ui.Host.World).Text;
        ui.Frame();
        Assert.Equal("请输入名字", label.Text);

        // Nothing is selected yet, so this text is dropped, not kept for the field that is
        // selected later.
        feed.Type("lost");
        ui.Frame();
        Assert.Equal("", input.Value);

        ui.Click(Vector2.Zero);
        Assert.True(input.IsSelected);
        Assert.Equal("", label.Text);
        feed.Type("Li");
        feed.Type("\n");
        feed.Type("张三丰");
        // The caret moves from 5 to 4, Backspace takes the character before it and leaves it at 3,
        // and the typed one puts it back at 4, ahead of the last character.
        feed.Press(TextEditKey.Left);
        feed.Press(TextEditKey.Backspace);
        feed.Type("小");
        ui.Frame();

        Assert.Equal("Li张小丰", input.Value);
        Assert.Equal("Li张小丰", label.Text);
        Assert.Equal(4, input.CaretPosition);
        // Each edit reports its own change although all ran in one frame. The lone line break adds
        // none, since a single-line field drops it.
        Assert.Equal(["Li", "Li张三丰", "Li张丰", "Li张小丰"], changes);
        Assert.NotNull(label.Transform.Find("Caret"));

        feed.Press(TextEditKey.Home);
        feed.Press(TextEditKey.Delete);
        feed.Press(TextEditKey.End);
        ui.Frame();
        Assert.Equal("i张小丰", input.Value);
        Assert.Equal(4, input.CaretPosition);

        // The point is inside the 1920 unit high screen but well outside the field, so the click
        // takes the selection away.
        ui.Click(new Vector2(0, 800));
        Assert.False(input.IsSelected);
        feed.Type("x");
        ui.Frame();
        Assert.Equal("i张小丰", input.Value);
    }

    [Fact]
    public void TextThatDoesNotFitTheLimitWholeIsRefusedWholeAndCodeIsCutWithoutSplittingACharacter()
    {
        using var ui = new UITestHost();
        var (input, _, changes) = BuildField(ui, limit: 5);
        input.Select(true);
        var feed = InputSystem.For(ui.Host.World).Text;

        feed.Type("138");
        // Lengths count UTF-16 units, and each emoji takes two: 3 + 4 = 7 exceeds 5, so neither is
        // inserted, though one alone would fit, as the next step shows with 3 + 2 = 5.
        feed.Type("😀😀");
        ui.Frame();
        Assert.Equal("138", input.Value);
        feed.Type("😀");
        feed.Type("9");
        ui.Frame();
        Assert.Equal("138😀", input.Value);
        Assert.Equal(2, changes.Count);

        // One Backspace removes both halves of the emoji, which takes the length from 5 back to 3.
        feed.Press(TextEditKey.Backspace);
        feed.Type("13800138000");
        ui.Frame();
        Assert.Equal("138", input.Value);

        // A value set from code is cut to the limit, unlike typed text: six characters become
        // five. The change is reported at once, without a frame.
        input.Value = "湖南省长沙市";
        Assert.Equal("湖南省长沙", input.Value);
        Assert.Equal(5, input.CaretPosition);
        input.Value = "";
        Assert.Equal("", input.Value);
        Assert.Equal(["138", "138😀", "138", "湖南省长沙", ""], changes);
    }

    /// <summary>
    /// In the first case only the escape character itself goes, so the printable "[31m" after it
    /// stays. In the second, a CR LF pair and a lone CR each become one line feed.
    /// </summary>
    [Theory]
    [InlineData(false, "张\t三\r\n丰\u0000\u001b[31m\u007f\u0085\u2028!", "张三丰[31m!")]
    [InlineData(true, "张\t三\r\n丰\r\u0000\u001b\u2028!", "张\t三\n丰\n\u2028!")]
    public void PastedControlCharactersAreDroppedAndOnlyAMultiLineFieldKeepsLineBreaksAndTabs(bool multiLine, string pasted, string kept)
    {
        using var ui = new UITestHost();
        // The longer paste has 16 characters, so a limit of 20 keeps the whole-text refusal out of
        // this test.
        var (input, _, _) = BuildField(ui, limit: 20);
        input.MultiLine = multiLine;
        input.Select(true);

        InputSystem.For(ui.Host.World).Text.Type(pasted);
        ui.Frame();

        Assert.Equal(kept, input.Value);
    }

    [Fact]
    public void ADisabledFieldLetsItsSelectionGo()
    {
        using var ui = new UITestHost();
        var (input, _, _) = BuildField(ui);
        input.Select(true);
        // The selection is released by the assignment itself; no frame runs before the check.
        input.Enabled = false;
        Assert.Null(ui.Events.SelectedObject);
    }

    [Fact]
    public void AFieldThatFollowsItsLabelStartsFromAndEditsTheTextCodePutThere()
    {
        using var ui = new UITestHost();
        var (input, label, changes) = BuildField(ui);
        input.FollowsLabel = true;
        label.Text = "7";
        var feed = InputSystem.For(ui.Host.World).Text;
        ui.Frame();
        Assert.Equal(("7", "7"), (input.Value, label.Text));

        // The label is changed behind the field's back. Selecting must take over "12", not put the
        // older "7" back, so that Backspace and "5" give "15".
        label.Text = "12";
        ui.Click(Vector2.Zero);
        Assert.Equal("12", label.Text);
        feed.Press(TextEditKey.Backspace);
        feed.Type("5");
        ui.Frame();
        Assert.Equal(("15", "15"), (input.Value, label.Text));

        // The same holds while the field is already selected: the new label text is taken before
        // the typed "1" is added at its end.
        label.Text = "40";
        feed.Type("1");
        ui.Frame();
        Assert.Equal(("401", "401"), (input.Value, label.Text));
        // Only edits are reported; taking over "7", "12" or "40" from the label is not a change.
        Assert.Equal(["1", "15", "401"], changes);
    }

    [Fact]
    public void AFieldThatDoesNotFollowItsLabelShowsItsOwnValueOverIt()
    {
        using var ui = new UITestHost();
        var (input, label, _) = BuildField(ui);
        label.Text = "7";
        ui.Frame();
        Assert.Equal(("", "请输入名字"), (input.Value, label.Text));
    }
}
