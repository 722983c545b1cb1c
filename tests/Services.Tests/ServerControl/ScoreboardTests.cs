/*
 * Runs a scoreboard page and its client against the loopback server. Board points the client's
 * addresses at that server, and Page supplies the fields to post and records in Seen what it is
 * told, which the tests wait on because replies arrive in the background.
 */
using Tavren.Framework;
using Tavren.Framework.ModernUI;

namespace Tavren.Services.Tests;

public sealed class ScoreboardTests : ServiceTest
{
    private readonly Board _Board;
    private readonly Page _Page;

    public ScoreboardTests()
    {
        _Board = Add<Board>(board => board.Address = Server.Url(""));
        _Page = Add<Page>(page => page.Scoreboard = _Board);
    }

    [Fact]
    public void The_page_fetches_when_first_shown_and_again_after_a_post_with_its_check_value()
    {
        Server.Reply("/get", LoopbackServer.Gzip("علی 120"));
        Server.Reply("/post", "ok");
        // Two shows and two submits make three requests: the first show fetches, one submit posts,
        // and the post brings the second fetch.
        _Page.Show();
        _Page.Submit();
        AwaitBackground(() => _Page.Seen.Count == 1);
        _Page.Hide();
        _Page.Show();
        _Page.Submit();
        AwaitBackground(() => _Page.Seen.Count == 2);

        var get = ("/get", "limit=10&id=me&local=false");
        Assert.Equal([get, ("/post", "name=Ali&score=120&level=3&hash=01f5a26b210e469c7fcbd68b65665380"), get], Server.Requests);
        Assert.Equal(["علی 120", "علی 120"], _Page.Seen);
    }

    [Fact]
    public void A_reply_that_cannot_be_read_is_an_error_and_leaves_the_client_free()
    {
        // Gzip data starts with 0x1F 0x8B; this has the first byte without the second.
        Server.Reply("/post", [0x1F, 1, 2, 3]);
        // Reading the flag inside the event proves that the client is free before its listeners
        // are told, not merely afterwards. Subscribing before the page is shown puts this entry
        // ahead of the page's own.
        _Board.GetError += (_, _) => _Page.Seen.Add($"busy: {_Board.IsBusy}");
        _Page.GetOnFirstShow = false;
        _Page.Show();
        _Page.Submit();
        AwaitBackground(() => _Page.Seen.Count == 2);

        Assert.Equal(["busy: False", "error"], _Page.Seen);
        Assert.False(_Board.IsBusy);
    }

    private sealed class Board : Scoreboard
    {
        public string Address = "";

        protected override string Security => "secret";
        protected override string PostUrl => $"{Address}/post";
        protected override string GetUrl => $"{Address}/get";
    }

    private sealed class Page : ScoreboardPage
    {
        public List<string> Seen { get; } = [];

        protected override string Id => "me";

        protected override void EnablePage(bool enable) => Group?.Interactable = enable;

        protected override void UpdateList(string data) => Seen.Add(data);

        protected override Scoreboard.Field[] GetPostFields() => [new("name", "Ali"), new("score", "120", true), new("level", "3", true)];

        /// <summary>
        /// Records a fixed word, so that the assertion does not depend on the wording of the error.
        /// </summary>
        protected override void ShowError(string error) => Seen.Add("error");
    }
}
