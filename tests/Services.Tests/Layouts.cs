/*
 * Builds, from YAML, the menu scene that the service tests click through. Small templates are
 * combined by Extends, or handed to a list or browser with a $ as the pattern for its items. Load
 * stores the templates in the engine's content and then loads Menu as a scene. Components refer to
 * objects and methods by name, so renaming one means changing these strings too. CenterOf gives
 * the point for clicking on an element.
 */
namespace Tavren.Services.Tests;

/// <summary>A canvas menu with the promotion page, the inbox and both browsers, as a game would lay them out.</summary>
public static class Layouts
{
    /// <summary>
    /// Its users set the caption through the child named Label, as Back and Link do, and Crumb
    /// takes its text from the same child.
    /// </summary>
    private const string Button = """
        Components:
          RectTransform:
          CanvasImage: { Picture: ui/skin/button, Border: 24 }
          CanvasButton:
        Children: [{ Name: Label, Components: { CanvasText: { FontSize: 26, Alignment: MiddleCenter } } }]
        """;

    /// <summary>
    /// Starts inactive, so a page is hidden until it is shown. The button calls Back on its parent,
    /// the page, so whatever extends this must add a component that has that method.
    /// </summary>
    private const string Page = """
        Active: false
        Components: { RectTransform: , CanvasGroup: , CanvasImage: { Picture: ui/skin/panel, Border: 48 } }
        Children:
          - Name: Back
            Extends: button
            Components:
              RectTransform: { AnchorMin: [0.4, 0.04], AnchorMax: [0.6, 0.13] }
              CanvasButton: { OnClick: [{ Target: .., Method: Back }] }
            Children: [{ Name: Label, Components: { CanvasText: { Text: Back } } }]
        """;

    /// <summary>
    /// Leaves ItemTemplate open for each user to supply. It begins at 0.16 of the height, above the
    /// page's Back button, which ends at 0.13.
    /// </summary>
    private const string List = """
        Components:
          RectTransform: { AnchorMin: [0.05, 0.16], AnchorMax: [0.95, 0.82] }
          CanvasImage: { Color: "#00000060" }
          ScrollRect: { Content: Content }
          DynamicScrollView: { ItemHeightFactor: 0.05, Spacing: 4 }
        Children: [{ Name: Content, Components: { RectTransform: } }]
        """;

    /// <summary>
    /// The tick ends 58 units from the left and the label starts at 70, leaving 12 between them.
    /// Rows that extend this reach both by name.
    /// </summary>
    private const string Row = """
        Components: { RectTransform: , CanvasImage: }
        Children:
          - Name: Label
            Components: { RectTransform: { OffsetMin: [70, 0] }, CanvasText: { FontSize: 26, Alignment: MiddleLeft } }
          - Name: Tick
            Components:
              RectTransform: { AnchorMax: [0, 1], OffsetMax: [58, 0] }
              CanvasImage: { Picture: ui/skin/toggle-off }
              CanvasToggle: { Checkmark: Mark }
            Children: [{ Name: Mark, Components: { CanvasImage: { Picture: ui/skin/toggle-on } } }]
        """;

    /// <summary>
    /// The dot stands for the object itself: the row is its own button and its own background.
    /// </summary>
    private const string FileRow = """
        Extends: row
        Components:
          CanvasButton: { OnClick: [{ Target: ., Method: Click }] }
          BrowserListItem: { Checkmark: Tick, Text: Label, Background: . }
        """;

    /// <summary>
    /// Has no CanvasButton, unlike the other two rows, so the Tick is its one control. Artist
    /// begins at 0.6 of the width, over the right part of the label's area.
    /// </summary>
    private const string MusicRow = """
        Extends: row
        Components: { MusicListItem: { Checkmark: Tick, Title: Label, Artist: Artist, Background: . } }
        Children:
          - Name: Artist
            Components: { RectTransform: { AnchorMin: [0.6, 0] }, CanvasText: { FontSize: 22, Alignment: MiddleLeft } }
        """;

    /// <summary>
    /// Switches off the Tick it takes from row, while the label keeps its offset. A click on the
    /// row calls Select, which the inbox tests use to read a note.
    /// </summary>
    private const string NoteRow = """
        Extends: row
        Components:
          CanvasButton: { OnClick: [{ Target: ., Method: Select }] }
          NotificationItem: { Back: ., Text: Label, SelectedBackColor: "#f4c542" }
        Children: [{ Name: Tick, Active: false }]
        """;

    /// <summary>
    /// FileBrowser gets this as $crumb for its path, which a GridLayout sets out in cells of 140 by
    /// 60.
    /// </summary>
    private const string Crumb = """
        Extends: button
        Components:
          CanvasButton: { OnClick: [{ Target: ., Method: Click }] }
          BrowserPathItem: { Text: Label }
        """;

    /// <summary>
    /// Bell has AutoOpenForceNotes on, which the test of forced notes depends on. Inbox puts its
    /// list at 0.05 to 0.4 of the width and the details at 0.45 to 0.95, the order that a
    /// right-to-left language must reverse. Files and Music carry a MenuPage beside their browser,
    /// as the page template needs something to answer Back.
    /// </summary>
    private const string Menu = """
        Objects:
          - Name: Menu
            Components: { Canvas: , MenuManager: }
            Children:
              - Name: Bell
                Components:
                  NotificationButton: { NotificationPage: Inbox, Unread: Badge, UnreadText: Badge, AutoOpenForceNotes: true }
                Children: [{ Name: Badge, Components: { CanvasText: } }]
              - Name: Promotion
                Extends: page
                Components: { AdvertisementPage: { Image: Picture, GameTitle: Title, GameDescription: Body } }
                Children:
                  - Name: Picture
                    Components:
                      { RectTransform: { AnchorMin: [0.05, 0.35], AnchorMax: [0.95, 0.83] }, CanvasImage: { PreserveAspect: true } }
                  - Name: Title
                    Components: { RectTransform: { AnchorMin: [0, 0.83] }, CanvasText: { FontSize: 40, Alignment: MiddleCenter } }
                  - Name: Body
                    Components:
                      RectTransform: { AnchorMin: [0.3, 0.15], AnchorMax: [0.7, 0.33] }
                      CanvasText: { FontSize: 26, Alignment: UpperRight, Wrap: true }
              - Name: Inbox
                Extends: page
                Components: { NotificationListPage: { ListView: List, ScrollView: List, ItemView: Detail } }
                Children:
                  - Name: List
                    Extends: list
                    Components:
                      RectTransform: { AnchorMax: [0.4, 0.92] }
                      DynamicScrollView: { ItemTemplate: $note-row, ItemHeightFactor: 0.14 }
                  - Name: Detail
                    Components:
                      RectTransform: { AnchorMin: [0.45, 0.16], AnchorMax: [0.95, 0.92] }
                      NotificationItemView: { Title: Title, Body: Body, Image: Picture, Button: Link }
                    Children:
                      - { Name: Title, Components: { CanvasText: { FontSize: 36 } } }
                      - { Name: Body, Components: { RectTransform: { AnchorMax: [1, 0.88] }, CanvasText: { FontSize: 24, Wrap: true } } }
                      - Name: Picture
                        Components: { RectTransform: { AnchorMin: [0, 0.15], AnchorMax: [1, 0.6] }, CanvasImage: { PreserveAspect: true } }
                      - Name: Link
                        Extends: button
                        Components:
                          RectTransform: { AnchorMin: [0.3, 0], AnchorMax: [0.7, 0.12] }
                          CanvasButton: { OnClick: [{ Target: Detail, Method: OpenLink }] }
                        Children: [{ Name: Label, Components: { CanvasText: { Text: Open } } }]
              - Name: Files
                Extends: page
                Components:
                  MenuPage:
                  FileBrowser:
                    { ScrollView: List, PathItemTemplate: $crumb, PathContent: Path, EvenBackColor: "#2a4a9a", OddBackColor: "#22407f" }
                Children:
                  - { Name: List, Extends: list, Components: { DynamicScrollView: { ItemTemplate: $file-row } } }
                  - Name: Path
                    Components: { RectTransform: { AnchorMin: [0.05, 0.83], AnchorMax: [0.95, 0.93] }, GridLayout: { CellSize: [140, 60] } }
              - Name: Music
                Extends: page
                Components:
                  MenuPage:
                  MusicBrowser: { ScrollView: List, EvenBackColor: "#2a4a9a", OddBackColor: "#22407f" }
                Children: [{ Name: List, Extends: list, Components: { DynamicScrollView: { ItemTemplate: $music-row } } }]
        """;

    /// <summary>
    /// The tests add their manager before this call, and load the menu again after a restart.
    /// </summary>
    public static void Load(Engine engine)
    {
        (string Name, string Yaml)[] templates =
        [
            ("button", Button), ("page", Page), ("list", List), ("row", Row), ("crumb", Crumb),
            ("file-row", FileRow), ("music-row", MusicRow), ("note-row", NoteRow),
        ];
        // The templates go in before the scene, which refers to them by these names: $note-row in
        // Menu means templates/note-row.
        foreach (var (name, yaml) in templates)
            engine.Content.Folder.Add($"templates/{name}", yaml);
        engine.LoadScene("Menu", ContentNode.Parse(Menu, "menu.yaml"));
    }

    /// <summary>In GUI coordinates, for a click.</summary>
    public static Vector2 CenterOf(GameObject element)
    {
        var center = RectTransform.Of(element).ScreenRect.Center;
        // ScreenRect counts y from the bottom, clicks from the top: at a height of 720, a centre
        // at y = 100 gives 620.
        return center with { Y = Screen.Height - center.Y };
    }
}
