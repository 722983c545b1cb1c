using Tavren.Framework.UI;

namespace Pemlo.Tests;

/// <summary>Works the game's screens with the mouse.</summary>
public abstract class ScreenTest : LevelTest
{
    protected static GamePad Pad => GamePad.Instance!;

    /// <summary>A point of the pad's controls, whose y runs up, as the GUI sees it.</summary>
    protected static Vector2 CenterOf(JoyElement element) =>
        element.RenderArea.Center with { Y = Screen.Height - element.RenderArea.Center.Y };

    protected void PlayOnFlatGround() => Play("@.\n##\n##");

    protected void OpenMainMenu()
    {
        Engine.LoadScene(LevelLoader.MainMenu);
        StepSeconds(1);
    }

    protected void Click(BaseControl? control)
    {
        Click(control!.RenderArea.Center);
        Step(2);
    }

    protected void WaitForScene(string name) => StepUntil(() => Scenes.ActiveName == name);
}
