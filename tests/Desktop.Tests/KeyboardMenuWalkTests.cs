/*
 * Runs the keyboard walk through the menus in a separate process.
 */
namespace Tavren.Desktop.Tests;

public sealed class KeyboardMenuWalkTests
{
    [WindowFact]
    public void The_keyboard_alone_works_the_settings_the_game_over_the_question_and_the_pause_menu() => OwnProcess.Run(MenuWalk.ByKeys);
}
