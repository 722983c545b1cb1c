/*
 * Builds one button per named trigger on the first frame and draws them in a frame over the whole
 * screen. Each button carries its trigger's name in its tag, and clicks and the per-frame refresh
 * both look the trigger up through it.
 */
using Tavren.Framework.UI;

namespace Tavren.Framework.Audio;

/// <summary>
/// A column of buttons for trying an <see cref="AudioController"/>'s triggers; each is disabled while its trigger is active.
/// </summary>
public class TestAudioController : Component
{
    private const float PanelWidth = 160;
    private const float ButtonHeight = 30;
    private const float ButtonMargin = 2;

    public AudioController? Controller;

    private readonly Frame _Frame = new("Frame");
    private readonly StackPanel _PnlButtons = new();

    protected override void OnFirstFrame()
    {
        _Frame.Grid.ColumnDefinitions.Add(GridLength.Pixels(PanelWidth), GridLength.Stars(1));
        _Frame.Grid.Controls.Add(_PnlButtons);
        // Without a controller there are no buttons, and empty names are skipped.
        foreach (var name in Controller?.Triggers.Where(name => !string.IsNullOrEmpty(name)) ?? [])
        {
            var button = new Button { Height = ButtonHeight, Content = { Text = name }, Tag = name, Margin = new Thickness(ButtonMargin) };
            button.Click += button_Click;
            _PnlButtons.Controls.Add(button);
        }
    }

    protected override void OnFrame()
    {
        // Read anew each frame, because the controller itself resets a trigger after the
        // hand-over, which enables the button again.
        foreach (var button in _PnlButtons.Controls)
            button.IsEnabled = TriggerOf(button) is not { IsActive: true };
    }

    protected override void OnGuiPass()
    {
        _Frame.Position = Screen.Area;
        _Frame.OnGuiPass();
    }

    private void button_Click(object? sender, EventArgs e) => TriggerOf((BaseControl)sender!)?.Set();

    /// <summary>
    /// Gives null for a name the controller does not know; such a button stays enabled and its
    /// click does nothing.
    /// </summary>
    private AudioController.Trigger? TriggerOf(BaseControl button) => button.Tag is string name ? Controller.OrNull()?[name] : null;
}
