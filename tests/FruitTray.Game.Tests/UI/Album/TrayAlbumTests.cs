/*
 * Opens the tray album at chosen positions of the tray game and checks the state of its rows, its
 * scroll offset and what a click on a row does. AlbumGame.MoveTo sets the position before the
 * album is shown, and the album derives from it which trays are collected, being collected, next
 * or waiting. Expected lists are built by expected() and compared with the states read from the
 * rows by shownStates().
 */
using FruitTray.Game.UI.Panels;

namespace FruitTray.Game.Tests.UI.Album;

public sealed class TrayAlbumTests
{
    /// <summary>
    /// Short names keep the expected lists readable; they follow the order in which the states
    /// appear in a tab.
    /// </summary>
    private const TrayState C = TrayState.collected;
    private const TrayState G = TrayState.collecting;
    private const TrayState N = TrayState.oneAfterCollecting;
    private const TrayState W = TrayState.waitToCollect;

    /// <summary>
    /// Reads the state from the data behind each row, not from its graphics, which the tests check
    /// separately through the c2_ nodes.
    /// </summary>
    private static List<TrayState> shownStates(TraysCollectedPopupPanel album) =>
        [.. album.list_trays!.itemList!.Cast<TrayListItem>().Select(row => row.itemVO!.CurTrayState)];

    /// <summary>
    /// Builds the fifty states of one tab: the collected ones, then at most one being collected, at
    /// most one next, and the rest waiting. For example, expected(8, true, true) gives 8 C, 1 G, 1
    /// N and 50 - 8 - 1 - 1 = 40 W. The first three parts must not exceed 50 together, or Repeat
    /// throws on a negative count.
    /// </summary>
    private static List<TrayState> expected(int collected, bool collecting, bool next) =>
        [.. Enumerable.Repeat(C, collected), .. collecting ? [G] : Array.Empty<TrayState>(), .. next ? [N] : Array.Empty<TrayState>(),
            .. Enumerable.Repeat(W, 50 - collected - (collecting ? 1 : 0) - (next ? 1 : 0))];

    [Fact]
    public void Each_tab_shows_its_fifty_trays_by_the_position_of_the_tray_game()
    {
        using var game = new AlbumGame();
        // At skin 2, tray 1, the three tabs show three different cases: skin 1 complete, skin 2 at
        // its start, skin 3 untouched.
        AlbumGame.MoveTo(2, 1);
        var album = game.Show<TraysCollectedPopupPanel>(new TraysCollectedPopupPanelArguments());
        var scrollStart = album.list_trays!.scrollView!.Transform.LocalPosition;

        Assert.Equal(expected(50, false, false), shownStates(album));
        Assert.All(album.list_trays.itemList!.Cast<TrayListItem>(), row => Assert.True(row.c2_collected!.ActiveSelf));
        Assert.Equal("btn_item_skin_selected", album.btn_item_skin_1!.GameObject.GetComponent<FruitTray.Platform.UI.UISprite>()!.SpriteName);
        Assert.Equal(["水果果冻", "甜点果冻", "星球果冻"],
            new[] { album.btn_item_skin_1, album.btn_item_skin_2!, album.btn_item_skin_3! }.Select(tab => tab.GameObject.GetComponentInChildren<FruitTray.Platform.UI.UILabel>()!.Text));

        game.Click(album.btn_item_skin_2!.GameObject);
        Assert.Equal(expected(0, true, true), shownStates(album));
        var collectingRow = (TrayListItem)album.list_trays.itemList![0];
        Assert.True(collectingRow.c2_collecting!.ActiveSelf);
        // Compared with the play field's own percentage text, so the album and the game cannot
        // disagree.
        Assert.Equal(FruitTray.Game.Gameplay.GameFruitTray.Instance.fruitTray!.getFruitTrayPercentStr(), collectingRow.label_percentage!.Text);
        Assert.True(((TrayListItem)album.list_trays.itemList[1]).c2_one_after_collecting!.ActiveSelf);
        Assert.Equal("btn_item_skin", album.btn_item_skin_1.GameObject.GetComponent<FruitTray.Platform.UI.UISprite>()!.SpriteName);

        game.Click(album.btn_item_skin_3!.GameObject);
        Assert.Equal(expected(0, false, false), shownStates(album));
        Assert.True(((TrayListItem)album.list_trays.itemList[0]).c2_wait_to_collect!.ActiveSelf);
        // A tab change keeps the scroll where it is: tab 1 had nothing to scroll to.
        Assert.Equal(scrollStart, album.list_trays.scrollView.Transform.LocalPosition);
    }

    /// <summary>
    /// The row counts fit four trays to a row: (9 - 1) / 4 = 2, (1 - 1) / 4 = 0, and (50 - 1) / 4 =
    /// 12 after rounding down.
    /// </summary>
    [Theory]
    [InlineData(9, 2)]
    [InlineData(1, 0)]
    [InlineData(50, 12)]
    public void The_first_show_scrolls_to_the_row_of_the_tray_being_collected(int serial, int rows)
    {
        using var game = new AlbumGame();
        // Serial 1 needs no scrolling, so its offset serves as the zero point for the second
        // opening.
        var start = openedScroll(game, 1, 1, out _);
        var moved = openedScroll(game, 1, serial, out var album);
        var cellHeight = album.list_trays!.grid!.CellHeight;

        Assert.Equal(start.Y + cellHeight * rows, moved.Y, 3);
        // Serial 50 has no next tray, so its list is 49 collected and one being collected.
        Assert.Equal(expected(serial - 1, true, serial < 50), shownStates(album));
    }

    /// <summary>
    /// Returns the scroll position of a freshly opened album. An album that is still open is closed
    /// first, because the scroll to the current tray belongs to the first show; the position is set
    /// before the new album opens.
    /// </summary>
    private static System.Numerics.Vector3 openedScroll(AlbumGame game, int skin, int serial, out TraysCollectedPopupPanel album)
    {
        // Open returns a new list, so closing panels inside the loop does not disturb the
        // iteration.
        foreach (var open in AlbumGame.Open<TraysCollectedPopupPanel>())
        {
            game.Click(open.btn_close!.GameObject);
            game.TickSeconds(AlbumGame.ExitSeconds);
        }
        AlbumGame.MoveTo(skin, serial);
        album = game.Show<TraysCollectedPopupPanel>(new TraysCollectedPopupPanelArguments());
        return album.list_trays!.scrollView!.Transform.LocalPosition;
    }

    [Fact]
    public void The_last_tray_of_a_skin_has_no_next_one_and_the_next_skin_waits()
    {
        using var game = new AlbumGame();
        AlbumGame.MoveTo(1, 50);
        var album = game.Show<TraysCollectedPopupPanel>(new TraysCollectedPopupPanelArguments());
        Assert.DoesNotContain(N, shownStates(album));

        game.Click(album.btn_item_skin_2!.GameObject);
        // The next state does not cross over to another skin: tray 1 of skin 2 waits although it
        // follows tray 50 of skin 1.
        Assert.Equal(W, shownStates(album)[0]);
    }

    [Fact]
    public void A_tray_not_yet_collected_shows_the_toast_and_a_collected_one_opens_the_viewer_on_it()
    {
        using var game = new AlbumGame();
        // Trays 1 and 2 are collected, 3 is being collected, 4 is next and 5 waits.
        AlbumGame.MoveTo(1, 3);
        var album = game.Show<TraysCollectedPopupPanel>(new TraysCollectedPopupPanelArguments());
        var rows = album.list_trays!.itemList!.Cast<TrayListItem>().ToList();

        // Rows 2 to 4 are trays 3 to 5, one of each state that is not collected; all three must
        // give the toast.
        foreach (var row in rows.Skip(2).Take(3))
        {
            game.Click(row.btn_item!.GameObject);
        }
        game.TickSeconds(AlbumGame.EnterSeconds);
        Assert.Equal(["未集齐果盘", "未集齐果盘", "未集齐果盘"], game.Bodies(AlbumGame.ShowToast));
        Assert.Empty(AlbumGame.Open<SingleTrayPopupPanel>());

        game.Click(rows[1].btn_item!.GameObject);
        // The three clicks above sent this notification as well, so they are skipped to leave the
        // one from tray 2.
        var sent = Assert.IsType<TrayListItemVO>(Assert.Single(game.Bodies(TraysCollectedPopupPanelNotificationEnum.Click_TrayListItem_btn_item).Skip(3)));
        Assert.Equal((1, 2), (sent.traySkinId, sent.sn));
        game.TickSeconds(AlbumGame.EnterSeconds);
        var viewer = Assert.Single(AlbumGame.Open<SingleTrayPopupPanel>());
        Assert.Equal("2号果盘", viewer.label_title!.Text);
        Assert.Null(viewer.arguments!.closeCallback);
        // The album stays open behind the viewer.
        Assert.Single(AlbumGame.Open<TraysCollectedPopupPanel>());
    }
}
