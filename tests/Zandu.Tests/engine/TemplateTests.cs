/*
 * Builds objects from inline YAML templates and checks what comes out: layout by anchors, errors,
 * inheritance through "like", wired callbacks and copies. Each test goes through TestWorld's
 * Build, and most then read the components or children of the node it returns. Templates that use
 * a component of the test assembly need that assembly registered first.
 */
namespace Zandu.Tests;

public sealed class TemplateTests : IDisposable
{
    private readonly TestWorld run = new();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData("anchor: top-right, at: [-50, -20], size: [100, 40]", 300, 260, 400, 300)]
    [InlineData("anchor: fill, size: [-20, -40]", -390, -280, 390, 280)]
    [InlineData("anchor: [[0, 0], [1, 0]], pivot: [0.5, 0], size: [0, 80]", -400, -300, 400, -220)]
    [InlineData("anchor: left, size: [100, 40], turn: 90, scale: 2", -440, -100, -360, 100)]
    public void Anchors_follow_the_parent_when_it_changes_its_size(string child, float left, float bottom, float right, float top)
    {
        var parent = run.Build($"{{ size: 100, objects: [{{ {child} }}] }}");

        // Resizing after the build is the point: the child must be laid out anew. For "top-right"
        // the corner is now (400, 300), so at [-50, -20] a 100 by 40 box is centred on (350, 280)
        // and spans 300 to 400 by 260 to 300.
        parent.Size = new(800, 600);

        var box = parent.Children[0].WorldRect;
        // Rounding absorbs the small float errors that turning and scaling bring in.
        Assert.Equal((new Vector2(left, bottom), new Vector2(right, top)), (Vector2.Round(box.Min), Vector2.Round(box.Max)));
    }

    [Theory]
    [InlineData("{ sise: 3 }", "sise")]
    [InlineData("{ Blok: {} }", "Blok")]
    [InlineData("{ Block: { color: red } }", "color")]
    [InlineData("{ Block: { colour: red } }", "red")]
    [InlineData("{ at: [1, two] }", "two")]
    [InlineData("{ anchor: middle }", "middle")]
    [InlineData("{ art: no/such/drawing }", "no/such")]
    [InlineData("{ Toggle: { mark: tick } }", "tick")]
    [InlineData("{ UICallBack: {} }", "btnCallback")]
    [InlineData("{ KvtButton: { onClick: { target: fine, call: Explode } } }", "Explode")]
    [InlineData("{ like: Prefabs/Parts/Nothing }", "Nothing")]
    [InlineData("{ like: Prefabs/Parts/Button, with: { txet: OK } }", "txet")]
    [InlineData("{ name: a, name: b }", "twice")]
    public void A_broken_template_names_its_file_and_line_and_leaves_nothing_behind(string broken, string culprit)
    {
        var error = Assert.Throws<ContentException>(() => run.Build($"objects:\n  - {{ name: fine }}\n  - {broken}\n"));

        Assert.StartsWith("inline.yaml:3: ", error.Message);
        Assert.Contains(culprit, error.Message);
        Assert.Empty(run.World.Root.Children);
    }

    [Fact]
    public void An_object_like_another_takes_its_values_and_goes_on_top_of_it()
    {
        var button = run.Build("""
            like: Prefabs/Parts/Button
            with: { text: Go, colour: "#39D5C8" }
            Panel: { radius: 5 }
            objects:
              - { name: badge }
              - { name: Text, Text: { fontSize: 20 } }
            """);

        Assert.Equal((Palette.Teal, 5), (button.Get<Panel>().Colour, button.Get<Panel>().Radius));
        // The entry called Text is merged into the inherited child of that name, so only the badge
        // is new, and it comes after the inherited child although it is listed first.
        Assert.Equal(["Text", "badge"], button.Children.Select(child => child.Name));
        Assert.Equal(("Go", 20), (button.Find<Text>("Text").Value, button.Find<Text>("Text").FontSize));
        // A second build without arguments gets an empty label, so the first one's "Go" has not
        // leaked into the shared template.
        Assert.Equal("", run.Build("like: Prefabs/Parts/Button").Find<Text>("Text").Value);
    }

    [Fact]
    public void Callbacks_are_wired_with_the_arguments_of_their_event_or_without()
    {
        // Must come before the build, which looks up CallRecorder by name.
        Templates.Register(typeof(CallRecorder).Assembly);
        var list = run.Build("""
            size: 200
            CallRecorder: {}
            ScrollView:
              m_Content: cells
              m_Prefab: cell
              m_NumItems: 2
              m_OnItemRender: [{ target: ., call: Fill }, { target: ., call: Note filled }]
            objects:
              - { name: cells }
              - { name: cell, size: 100 }
              - { name: button, size: 50, KvtButton: { m_OnClick: { target: recorder, call: Note clicked } } }
            also: recorder
            """);
        run.Step(3);

        run.Tap("button");

        // Each of the two cells runs both handlers in listed order: Fill gets the event's own
        // arguments, while Note gets the word written in the template. The button reaches the same
        // recorder through the name given by "also".
        Assert.Equal(["0 in 0", "filled", "1 in 1", "filled", "clicked"], list.Get<CallRecorder>().Calls);
    }

    [Fact]
    public void A_copy_of_a_hidden_model_is_shown_and_bound_to_its_own_objects()
    {
        var model = run.Build("objects: [{ hidden: true, Toggle: { mark: tick }, objects: [{ name: tick }] }]").Children[0];

        var copy = model.Copy(model.Parent!);

        Assert.True(copy.IsShown);
        // The mark must be the copy's own tick; a plain copy of the reference would still point
        // into the model.
        Assert.Same(copy.Find("tick"), copy.Get<Toggle>().Mark);
    }
}
