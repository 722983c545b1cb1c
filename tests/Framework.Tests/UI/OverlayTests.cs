/*
 * Checks what is drawn or opened on top of the game: context menus, the cursor picture and full
 * screen movies. The constructor sets a screen of 800 by 480, on which the pixel positions in the
 * tests depend. Tests step the engine, then read pixels from Capture or the state of the
 * component. RecordingMenu and ShownMovie take the place of a real menu and a real movie, so
 * neither needs content.
 */
using Tavren.Framework.UI;

namespace Tavren.Framework.Tests;

public sealed class OverlayTests : FrameTest
{
    private static readonly Color _Red = new(1, 0, 0, 1);

    public OverlayTests() => Screen.SetResolution(800, 480);

    [Fact]
    public void A_right_click_inside_a_control_opens_its_context_menu_and_takes_the_click()
    {
        var menu = new RecordingMenu();
        var (button, clicks) = (Show(new Button
        {
            Width = 100,
            Height = 40,
            HorizontalAlignment = HorizontalAlignment.Left,
            VerticalAlignment = VerticalAlignment.Top,
            ContextMenu = menu,
        }), 0);
        button.Click += (_, _) => clicks++;

        // The button covers 100 by 40 from the top left corner, so the first point is inside it
        // and the second is not. One recorded menu and one counted click show that the right
        // button opens the menu without also clicking.
        RightClick(new Vector2(30, 20));
        RightClick(new Vector2(300, 150));
        Click(new Vector2(30, 20));

        Assert.Equal([(button, new Vector2(30, 20))], menu.Shown);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void The_cursor_starts_hidden_and_once_shown_hangs_its_picture_below_right_of_the_pointer()
    {
        var cursor = Add<GUICursor>(added => added.Normal = Filled(16, 16, Color.White));
        Step();
        Assert.False(cursor.GameObject.ActiveSelf);
        Assert.False(Screen.IsCursorVisible);

        cursor.GameObject.SetActive(true);
        Engine.Input.MoveMouse(new Vector2(100, 50));
        Step();

        var picture = Capture();
        // The mouse height counts from the bottom: 480 - 50 = 430 from the top. The picture hangs
        // 32 further right and down, from (132, 462), and its 16 pixels end at 147 and 477. The
        // last two points lie just outside its left and right edges.
        Assert.Equal([1f, 1f, 0f, 0f], [Lit(picture, 132, 462), Lit(picture, 147, 477), Lit(picture, 131, 462), Lit(picture, 148, 462)]);
    }

    [Fact]
    public void A_movie_overlay_without_a_movie_draws_nothing_and_rests()
    {
        var movie = Add<FullScreenMovie>(added => added.Background = Filled(4, 4, Color.White));
        Step(2);

        // The component turns itself off when it has nothing to play, and its white background
        // must not show either.
        Assert.Equal((false, null, false), (movie.IsPlaying, movie.CurrentlyPlaying, movie.Enabled));
        Assert.Equal(0, Lit(Capture(), 400, 240));
    }

    [Fact]
    public void A_shown_movie_covers_the_screen_until_it_ends_then_fades_and_gives_the_cut_scene_flag_back()
    {
        var movie = new GameObject("Movie").AddComponent<Fading>(fading => fading.FadeInTime = fading.FadeOutTime = 0.5f).GameObject
            .AddComponent<ShownMovie>(added => (added.CutSceneEnable, added.FadeTexture) = (true, Filled(4, 4, Color.Black)));
        var ended = 0;
        movie.End += (_, _) => ended++;
        Step();

        movie.Show(Filled(4, 4, _Red), seconds: 2);
        // At one second the fade in of 0.5 is over and the movie of 2 still runs, so the pixel is
        // pure red.
        StepSeconds(1);
        Assert.True(Global.CutSceneEnable);
        Assert.Equal(_Red, Capture().GetPixel(400, 240));

        // The total is now 2.8 seconds, past the 2 of the movie and the 0.5 of its fade out. End
        // must have been raised exactly once.
        StepSeconds(1.8f);
        Assert.Equal((1, false, false, null), (ended, Global.CutSceneEnable, movie.Enabled, movie.CurrentlyPlaying));
    }

    [Fact]
    public void The_back_key_ends_a_movie_only_after_its_grace_time()
    {
        var movie = Add<ShownMovie>(added => added.FastEscape = true);
        Step();
        // The running time is long so that the movie does not end by itself before the second key
        // press.
        movie.Show(Filled(4, 4, _Red), seconds: 60);

        Step();
        Tap(Input.Back);
        Assert.True(movie.IsPlaying);

        // The wait is read from the component, so the test holds for whatever grace time it has.
        StepSeconds(movie.AllowEscapeAfter);
        Tap(Input.Back);
        Step();
        Assert.False(movie.IsPlaying);
    }

    private static Texture Filled(int width, int height, Color color)
    {
        var texture = new Texture(width, height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                texture.SetPixel(x, y, color);
        }

        return texture;
    }

    /// <summary>The red of a pixel of a captured screen, counted from its top left corner as the GUI counts.</summary>
    private static float Lit(Texture picture, int x, int y) => picture.GetPixel(x, picture.Height - 1 - y).R;

    private void RightClick(Vector2 point)
    {
        PointAt(point);
        Tap(Key.Mouse1);
    }

    private sealed class RecordingMenu : IContextMenu
    {
        public List<(BaseControl Owner, Vector2 Position)> Shown { get; } = [];

        /// <summary>
        /// With nothing shown yet LastOrDefault yields an empty tuple, and the owner is null.
        /// </summary>
        public BaseControl? Owner => Shown.LastOrDefault().Owner;

        public void Show(BaseControl owner, Vector2 position) => Shown.Add((owner, position));
    }

    /// <summary>Plays a still picture as its movie.</summary>
    private sealed class ShownMovie : FullScreenMovie
    {
        public void Show(Texture picture, float seconds) => Present(picture, seconds);
    }
}
