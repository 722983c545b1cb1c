/*
 * Gives GUI tests a hosted frame and short ways to fill and work it: With nests controls, Show
 * adds and lays them out, and Click and Command act on the result.
 */
using Tavren.Framework.UI;

namespace Tavren.Framework.Tests;

/// <summary>Runs a frame of 400 by 200 pixels, at the screen's corner, through the engine's own GUI passes.</summary>
public abstract class FrameTest : EngineTest
{
    protected FrameTest() => Host(Frame);

    protected Frame Frame { get; } = new("Test") { Width = 400, Height = 200 };

    protected static void Host(Frame frame) => Add<FrameHost>(host => host.Frame = frame);

    protected static Box Sized(float width, float height) => new() { Width = width, Height = height };

    protected static T With<T>(T panel, params BaseControl[] children)
        where T : Panel
    {
        Array.ForEach(children, panel.Controls.Add);
        return panel;
    }

    /// <summary>Lets a control fill the frame, and lays it out.</summary>
    protected T Show<T>(T control)
        where T : BaseControl
    {
        Frame.Controls.Add(control);
        Step();
        return control;
    }

    /// <summary>
    /// Needs a finished layout and uses RenderArea as screen coordinates. A window's controls count
    /// from its own corner, so click those by point.
    /// </summary>
    protected void Click(BaseControl control) => Click(control.RenderArea.Center);

    /// <summary>
    /// The pointer is put at (-1, -1), outside the frame, so the focus alone decides who gets the
    /// command.
    /// </summary>
    protected bool Command(KeyCommand key, bool shift = false) =>
        Frame.HandleCommand(new UICommand { Key = key, Shift = shift, MousePosition = -Vector2.One }, handleTabIndex: true);

    private sealed class FrameHost : Component
    {
        public Frame? Frame { get; set; }

        protected override void OnFrame() => Frame?.Update();

        protected override void OnGuiPass() => Frame?.OnGuiPass();
    }
}
