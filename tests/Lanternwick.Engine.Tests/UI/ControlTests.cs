/*
 * Plays pointer and key input against sliders, input fields and buttons in a running world, and
 * checks how handlers behave when objects are copied. Each test opens an EngineFixture, builds its
 * controls on a canvas with UIKit, and sends input through a PointerDriver tied to that fixture.
 * Pointer positions are half of panel coordinates: a tap at (150, 60) lands on panel point (300,
 * 120). The two counters at the end are the components the copying tests wire their buttons to.
 */
using System.Numerics;
using Lanternwick.Engine;

namespace Lanternwick.Engine.Tests.UI;

[Collection("World")]
public class ControlTests
{
    [Fact]
    public void A_slider_follows_the_pointer_and_its_value_drives_the_fill_and_handle()
    {
        using var f = new EngineFixture();
        var p = new PointerDriver(f);
        var canvas = UIKit.Canvas();
        var bar = UIKit.Box(canvas.transform, "bar", 100, 100, 400, 40);
        bar.gameObject.AddComponent<Image>();
        var fill = UIKit.Node(bar, "fill", Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        var handle = UIKit.Node(bar, "handle", Vector2.Zero, new(0, 1), Vector2.Zero, new(20, 0));
        var slider = bar.gameObject.AddComponent<Slider>();
        slider.fillRect = fill;
        slider.handleRect = handle;
        var values = new List<float>();
        slider.onValueChanged.AddListener(values.Add);

        slider.value = 0.25f;
        // The fill's far anchor takes the value, so on a bar 400 wide 0.25 gives a fill of 100.
        Assert.Equal(new Vector2(0.25f, 1f), fill.anchorMax);
        Assert.Equal(0.25f, handle.anchorMin.X);
        Assert.Equal(100f, fill.rect.width, 3);

        // The bar runs from 100 to 500 in panel x, so 300 gives (300 - 100) / 400 = 0.5, and the
        // later move to 600 is clamped to 1.
        p.Down(new Vector2(150, 60));      // panel (300, 120): half way along the bar
        Assert.Equal(0.5f, slider.value, 3);
        p.MoveTo(new Vector2(300, 60));    // past its end
        p.Up();
        Assert.Equal(1f, slider.value);
        Assert.Equal(new[] { 0.25f, 0.5f, 1f }, values);

        slider.interactable = false;
        // Panel x 120 would set 0.05 if the slider still took input.
        p.Tap(new Vector2(60, 60));
        Assert.Equal(1f, slider.value);
        slider.SetValueWithoutNotify(2f);   // clamped, silent
        Assert.Equal(3, values.Count);
        slider.direction = SliderDirection.RightToLeft;
        slider.value = 0.3f;
        // Right to left, the fill grows from the far end: its near anchor is 1 - 0.3 = 0.7.
        Assert.Equal(0.7f, fill.anchorMin.X, 4);
    }

    [Fact]
    public void An_input_field_takes_typing_until_enter_or_a_press_elsewhere()
    {
        using var f = new EngineFixture();
        var p = new PointerDriver(f);
        var canvas = UIKit.Canvas();
        var box = UIKit.Box(canvas.transform, "field", 100, 100, 400, 80);
        box.gameObject.AddComponent<Image>();
        var label = UIKit.Add<Text>(UIKit.Node(box, "label", Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero));
        var hint = UIKit.Add<Text>(UIKit.Node(box, "hint", Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero));
        hint.text = "이름 / name";
        var field = box.gameObject.AddComponent<InputField>();
        field.textComponent = label;
        field.placeholder = hint;
        field.characterLimit = 6;
        var changes = new List<string>();
        var ends = new List<string>();
        var submits = new List<string>();
        field.onValueChanged.AddListener(changes.Add);
        field.onEndEdit.AddListener(ends.Add);
        field.onSubmit.AddListener(submits.Add);

        p.Type("ignored");                  // not focused yet
        Assert.Equal("", field.text);
        p.Tap(new Vector2(100, 70));
        Assert.True(field.isFocused);
        // Five characters remain once the control character is gone, one below the limit, so of
        // the 'abc' typed next only 'a' fits.
        p.Type("김 Kim\u0007");             // control characters are dropped
        Assert.Equal("김 Kim", field.text);
        Assert.Equal("김 Kim", label.text);
        Assert.False(hint.enabled);
        p.Type("abc");                      // the limit is six
        Assert.Equal("김 Kima", field.text);
        p.Type("", backspace: true);
        Assert.Equal("김 Kim", field.text);
        p.Type("", enter: true);
        Assert.False(field.isFocused);
        Assert.Equal(new[] { "김 Kim" }, submits);
        Assert.Equal(new[] { "김 Kim" }, ends);
        // One entry per Type call that changed the text, not per character; the typing before
        // focus left none.
        Assert.Equal(new[] { "김 Kim", "김 Kima", "김 Kim" }, changes);

        // A press elsewhere ends the edit without a submit; a password shows stars.
        field.contentType = InputContentType.Password;
        p.Tap(new Vector2(100, 70));
        // Removes one of the five characters, leaving '김 Ki' and so four stars; onEndEdit still
        // receives the real text.
        p.Type("", backspace: true);
        Assert.Equal("****", label.text);
        // Panel point (800, 1600), well outside the field's box.
        p.Tap(new Vector2(400, 800));
        Assert.False(field.isFocused);
        Assert.Equal(new[] { "김 Kim", "김 Ki" }, ends);
        Assert.Single(submits);
    }

    [Fact]
    public void A_cloned_button_calls_the_clone_of_the_component_it_was_wired_to()
    {
        using var f = new EngineFixture();
        var p = new PointerDriver(f);
        var canvas = UIKit.Canvas();
        var root = UIKit.Box(canvas.transform, "popup", 0, 0, 400, 400);
        var counter = root.gameObject.AddComponent<ClickCounter>();
        var close = UIKit.Box(root, "close", 0, 0, 100, 100);
        close.gameObject.AddComponent<Image>();
        var button = close.gameObject.AddComponent<Button>();
        // The delegate's target is the counter on root, which lies inside the copied tree, so the
        // copy's handler must call the copied counter.
        button.onClick.AddListener(counter.Count);
        int outside = 0;
        button.onClick.AddListener(() => outside++);

        var copy = EngineObject.Instantiate(root.gameObject, canvas.transform);
        ((RectTransform)copy.transform).anchoredPosition = new Vector2(500, 500);
        f.Step();
        p.Tap(new Vector2(275, 275));   // panel (550, 550): the copy's button

        Assert.Equal(0, counter.Clicks);
        Assert.Equal(1, copy.GetComponent<ClickCounter>()!.Clicks);
        Assert.Equal(1, outside);   // a closure is shared as it is
        Assert.NotSame(button.onClick, copy.transform.Find("close")!.gameObject.GetComponent<Button>()!.onClick);
    }

    [Fact]
    public void Lambdas_built_over_a_template_run_on_the_copy_on_screen_and_a_handler_left_on_the_template_is_an_error()
    {
        using var f = new EngineFixture();
        var p = new PointerDriver(f);
        Templates.Register("tabs", () =>
        {
            var root = (RectTransform)new GameObject("tabs", typeof(RectTransform)).transform;
            // Anchors and pivot at the corner make anchoredPosition count from the canvas corner,
            // so the tap points below can be worked out directly.
            root.anchorMin = root.anchorMax = root.pivot = Vector2.Zero;
            root.sizeDelta = new Vector2(400, 100);
            var tabs = root.gameObject.AddComponent<TabCounter>();
            for (int i = 0; i < 2; i++)
            {
                int idx = i;   // one closure per tab, over the template's counter and the tab's index
                var tab = UIKit.Box(root, "tab" + i, 200 * i, 0, 200, 100);
                tab.gameObject.AddComponent<Image>();
                // The lambda captures the template's counter, yet on a copy it must reach that
                // copy's own counter with the same index.
                tab.gameObject.AddComponent<Button>().onClick.AddListener(() => tabs.Select(idx));
            }
            return root.gameObject;
        });
        var canvas = UIKit.Canvas();
        var template = Templates.Get("tabs")!;
        var first = EngineObject.Instantiate(template, canvas.transform);
        // Two copies from one template: a handler shared between them would mix their selections.
        var second = EngineObject.Instantiate(template, canvas.transform);
        ((RectTransform)second.transform).anchoredPosition = new Vector2(0, 500);
        f.Step();

        p.Tap(new Vector2(150, 25));    // panel (300, 50): the first copy's second tab
        p.Tap(new Vector2(50, 275));    // panel (100, 550): the second copy's first tab
        Assert.Equal(new[] { 1 }, first.GetComponent<TabCounter>()!.Selected);
        Assert.Equal(new[] { 0 }, second.GetComponent<TabCounter>()!.Selected);
        Assert.Empty(template.GetComponent<TabCounter>()!.Selected);

        // Clears earlier lines so that the single error counted below belongs to the stray button.
        Log.Reset();
        var stray = UIKit.Box(canvas.transform, "stray", 600, 0, 100, 100);
        stray.gameObject.AddComponent<Image>();
        // Wired straight to the template from a button that was not copied from it, so no copy's
        // counter can take its place; the tap must log an error naming the template.
        stray.gameObject.AddComponent<Button>().onClick.AddListener(template.GetComponent<TabCounter>()!.Reset);
        f.Step();
        p.Tap(new Vector2(325, 25));
        Assert.Equal(1, Log.ErrorCount);
        Assert.Contains("template 'tabs'", Log.ErrorLines[0]);
    }
}

/// <summary>
/// Keeps the chosen indexes in order, so a tap that ran twice or reached another copy shows up.
/// Reset also serves as the handler of the stray button.
/// </summary>
public sealed class TabCounter : Behaviour
{
    public readonly List<int> Selected = [];
    public void Select(int idx) => Selected.Add(idx);
    public void Reset() => Selected.Clear();
}

/// <summary>
/// Count is wired as a method rather than a lambda, so the handler's target is the component
/// itself.
/// </summary>
public sealed class ClickCounter : Behaviour
{
    public int Clicks;
    public void Count() => Clicks++;
}
