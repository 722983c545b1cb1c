/*
 * Builds a question panel with two buttons over a stretched backdrop and hands it to the menu as a
 * frame. CreateUI wires No to Close and Yes to Confirm, which sends Message to Target and then
 * closes as well, so both answers end in the menu's Back. OnFrame resizes the fonts by changing
 * the style objects that the controls share.
 */
using Tavren.Framework.UI;
using static Tavren.Framework.UI.GridLength;

/// <summary>Asks before a new game starts. Yes sends a message to an object; either answer closes the menu.</summary>
public sealed class ConfirmDialog : MenuFrame
{
    /// <summary>Font sizes, as shares of the mean of the screen's sides.</summary>
    public float TextFontScale = 0.1f;

    /// <inheritdoc cref="TextFontScale"/>
    public float ButtonFontScale = 0.1f;

    public Texture? Back;
    public GuiStyle BoxStyle = new();
    public GuiStyle ButtonStyle = new();
    public GuiStyle TextStyle = new();
    public GameObject? Target;
    public string Message = "";

    public Grid PnlContent { get; private set; } = null!;

    public Label LblText { get; private set; } = null!;

    public Button BtnYes { get; private set; } = null!;

    public Button BtnNo { get; private set; } = null!;

    protected override Frame CreateUI(string frameName)
    {
        var frame = new Frame(frameName);
        var grid = frame.Grid.WithStars(rows: [1, 7, 1], columns: [1, 8, 1]);
        grid.AddBackdrop(Back, alpha: 0.8f);
        grid.Add(new Box { Style = BoxStyle }, 1, 1);

        PnlContent = grid.Add(new Grid { Padding = new Thickness(8) }, 1, 1);
        PnlContent.RowDefinitions.Add(Stars(3), Stars(1), Pixels(4));
        PnlContent.ColumnDefinitions.Add(Pixels(8), Stars(1), Stars(1), Stars(1), Pixels(8));
        // Each line is converted by itself, because a text converted whole has its lines come out
        // in reverse order.
        var question = string.Join('\n', Captions.NewGameQuestion.Select(PersianText.Convert));
        LblText = PnlContent.Add(new Label { Text = question, Style = TextStyle }, 0, 1, columnSpan: 3);
        // No stands in column 1 and Yes in column 3; the equally wide column 2 between them stays
        // empty as a gap.
        BtnNo = PnlContent.Add(ScreenParts.TextButton(Captions.No, Close, ButtonStyle).Tab("Question.No", 0), 1, 1);
        BtnYes = PnlContent.Add(ScreenParts.TextButton(Captions.Yes, Confirm, ButtonStyle).Tab("Question.Yes", 1), 1, 3);
        return frame;
    }

    protected override void OnFrame()
    {
        ButtonStyle.FontSize = ScreenScale.Pixels(ButtonFontScale);
        TextStyle.FontSize = ScreenScale.Pixels(TextFontScale);
        base.OnFrame();
    }

    private void Confirm()
    {
        // An empty Message or a missing Target sends nothing, yet the dialog still closes.
        if (!string.IsNullOrEmpty(Message))
            Target.OrNull()?.SendMessage(Message);
        Close();
    }

    private void Close() => Frame.Menu!.Back();
}
