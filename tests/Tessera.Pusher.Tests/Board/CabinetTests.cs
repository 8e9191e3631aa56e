/*
 * Plays the real board and checks where its items end up: on the field, won over the front edge or
 * taken back by the pool. Each test starts from a running game whose opening dialogs are closed,
 * places or throws items, lets game time pass and then reads their positions and their Exits
 * flags. Positions build on the constants of BoardLayout, where a smaller Z is nearer the player
 * and X runs to HalfWidth on either side. Tests that need a bare field clear the board first.
 */
using Tessera.Pusher.Scenes.Board.Cabinet;
using Tessera.Pusher.Scenes.Board.Items;
using static Tessera.Pusher.Scenes.Board.BoardLayout;

namespace Tessera.Pusher.Tests.Board;

public sealed class CabinetTests : IDisposable
{
    private readonly GameDriver game = new();

    public CabinetTests()
    {
        game.Run(seconds: 0.7);
        game.CloseDialogs();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_tower_swap_ends_although_the_site_never_empties()
    {
        // Without its rigid body the coin cannot be pushed or drawn away, so the site stays
        // occupied for the whole test.
        game.Spawn(CollectType.coinItem, Hole).DisableRigidbody();

        game.WinSpin("tower");
        game.Run(seconds: 15);
        // After 15 seconds the swap is still drawing items in. It must then finish within another
        // 30 although the coin is still there.
        Assert.True(game.Find<TowerEffect>().ShowIndraft);

        game.RunUntil(() => game.Board.isLastEffectFinish, seconds: 30);
        Assert.NotNull(game.Find<TowerEffect>().targetItem);
    }

    [Fact]
    public void The_first_board_hangs_over_the_edge_and_waits_for_the_player()
    {
        int placed = game.ItemsInPlay.Count();

        game.Run(seconds: 8);

        Assert.InRange(placed, 150, 300);
        // An equal count after eight seconds shows that the pile is at rest, and that nothing
        // drops before the player acts.
        Assert.Equal(placed, game.ItemsInPlay.Count());
        Assert.Contains(game.ItemsInPlay, item => item.Transform.Position.Z < FrontEdge + 0.3f);
    }

    [Fact]
    public void Every_item_has_one_collider_and_it_is_tagged_for_the_zones()
    {
        foreach (var kind in ItemTemplates.Kinds)
            game.Spawn(kind, new Vector3(0, 3, 0));
        game.ItemsInPlay.OfType<PropsItem>().First().InitPropType(PropType.Fire);
        game.ItemsInPlay.OfType<ToyItem>().First().InitData("owl");
        game.Run(seconds: 1);

        Assert.All(game.ItemsInPlay, item =>
        {
            // Inactive colliders are counted too, so a spare one that is merely switched off also
            // fails. The collider must lead back to its own item, or a zone it touches could not
            // tell what entered.
            var collider = Assert.Single(item.SceneObject.GetAllInChildren<Collider>(includeInactive: true));
            Assert.Same(item, ACollect.Of(collider));
        });
    }

    [Fact]
    public void Nothing_comes_to_rest_out_of_play()
    {
        // The perches lie on and above the ledge, beside the cabinet, out past the tray, below the
        // floor and far behind the back wall.
        Vector3[] perches =
        [
            new(2, LedgeHeight + 2.5f, BackWall - 0.6f), new(-HalfWidth + 1.1f, LedgeHeight + 3, BackWall - 1.1f),
            new(HalfWidth + 0.5f, 2, FrontEdge + 1), new(-Flank - 2, 2, FrontEdge), new(0, 2, FrontEdge - 20),
            new(0, -3, 0), new(0, 3, 20),
        ];
        foreach (var kind in (CollectType[])[CollectType.coinItem, CollectType.bigCoinItem, CollectType.box])
        {
            foreach (var perch in perches)
                game.Find<ViewPoolManager>().GetViewItem(kind.ToString())!.Transform.Position = perch;

            // The next kind appears at the same perches, so this second gives the earlier items
            // time to move off.
            game.Run(seconds: 1);
        }

        game.Run(seconds: 3);

        // Items still moving at 0.5 or faster are left out, since they may be on their way out.
        // The rest must lie on the field, with 0.3 of tolerance below the floor and at the sides.
        Assert.All(game.ItemsInPlay.Where(item => item.rig.Velocity.Length() < 0.5f), item =>
        {
            var place = item.Transform.Position;
            Assert.True(place.Y > -0.3f && place.Z < LedgeFront && MathF.Abs(place.X) < HalfWidth + 0.3f, $"{place}");
        });
    }

    [Fact]
    public void Items_flung_out_of_the_cabinet_are_taken_back_and_those_over_the_player_are_won()
    {
        // Onto the top of a side, far aside, and so far forwards that they pass over the whole tray.
        (Vector3 From, Vector3 Velocity)[] throws =
        [
            (new(4, 3, -1), new(0.5f, 40, 1)), (new(-3, 3, -4), new(-60, 10, 0)),
            (new(0, 3, -4), new(0, 10, -40)), (new(2, 3, -5), new(0, 1, -80)),
        ];
        var items = throws.Select(thrown =>
        {
            var item = game.Spawn(CollectType.coinItem, thrown.From);
            item.rig.Velocity = thrown.Velocity;
            return item;
        }).ToList();

        game.Run(seconds: 10);

        // The flags add up: a won item passes the front edge and then also returns to the pool,
        // while a lost one carries the pool flag alone. The expected list follows the order of the
        // throws.
        const BoardExit Won = BoardExit.FrontEdge | BoardExit.Pool;
        Assert.Equal([BoardExit.Pool, BoardExit.Pool, Won, Won], items.Select(item => item.Exits));
    }

    [Fact]
    public void A_still_pile_cannot_hold_a_coin_out_over_a_side_gap()
    {
        // As a still pile once left them: a coin on the edge, pinned by two that lean on it, and one hanging out on it.
        (Vector3 Place, Vector3 Angles)[] pile =
        [
            (new(-5.04f, 0.07f, -4.47f), new(0, 165, 179)), (new(-5.39f, 0.22f, -4.47f), new(0, 84, 180)),
            (new(-4.39f, 0.23f, -4), new(0, 146, 181)), (new(-4.79f, 0.38f, -3.65f), new(358, 208, 162)),
            (new(-4.2f, 0.62f, -4.56f), new(2, 102, 211)),
        ];
        game.ClearBoard();
        var coins = pile.Select(coin =>
        {
            var item = game.Spawn(CollectType.coinItem, coin.Place);
            item.Transform.EulerAngles = coin.Angles;
            return item;
        }).ToList();
        // This coin lies just inside the edge with nothing pinning it. It must stay, so that
        // whatever clears the overhanging coin does not also sweep the rim.
        var onTheEdge = game.Spawn(CollectType.coinItem, new Vector3(HalfWidth - 0.1f, 0.1f, -5));

        game.Run(seconds: 10);

        // The second coin is the one that hangs out furthest, at X = -5.39, so it is the one that
        // must fall.
        Assert.Equal(BoardExit.Pool, coins[1].Exits);
        Assert.DoesNotContain(game.ItemsInPlay, item => MathF.Abs(item.Transform.Position.X) > HalfWidth + 0.3f);
        Assert.True(onTheEdge.IsInPlay);
    }

    [Fact]
    public void A_still_pile_cannot_hold_an_item_out_over_the_tray()
    {
        // A note reaching out over the tray, held down by a stack on its inner end, with a coin on its outer end.
        game.ClearBoard();
        var note = game.Spawn(CollectType.doller, new Vector3(0, 0.06f, FrontEdge - 0.2f));
        note.Transform.EulerAngles = new Vector3(0, 90, 0);
        // Eight coins stand from 0.2 up to 0.2 + 7 × 0.17 = 1.39, on the part of the note that
        // lies on the field. The outer coin is one unit nearer the player, beyond the edge.
        for (int layer = 0; layer < 8; layer++)
            game.Spawn(CollectType.coinItem, new Vector3(0, 0.2f + layer * 0.17f, FrontEdge + 0.25f));
        var outer = game.Spawn(CollectType.coinItem, new Vector3(0, 0.2f, FrontEdge - 0.75f));

        game.Run(seconds: 10);

        Assert.DoesNotContain(game.ItemsInPlay, item => item.Transform.Position.Z < FrontEdge - 0.5f);
        // The outer coin must count as won, not merely vanish, so both flags are needed.
        Assert.Equal(BoardExit.FrontEdge | BoardExit.Pool, outer.Exits);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_side_gaps_swallow_a_coin_unless_the_walls_are_up(bool wallsAreUp)
    {
        if (wallsAreUp)
            game.RunProp(PropType.Wall);
        // The second lets the walls finish rising before the coin is sent at them.
        game.Run(seconds: 1);
        var coin = game.Find<ViewPoolManager>().GetViewItem(nameof(CollectType.coinItem))!.Require<ACollect>();
        coin.rig.Teleport(new Vector3(HalfWidth - 0.7f, 0.9f, GapStart - 1), Quaternion.Identity);
        // At 5 units a second the coin covers the 0.7 to the side edge in about 0.14 seconds, well
        // within the run that follows.
        coin.rig.Velocity = new Vector3(5, 0, 0);

        game.Run(seconds: 1.5);

        Assert.Equal(wallsAreUp ? BoardExit.None : BoardExit.Pool, coin.Exits);
    }

    [Fact]
    public void A_raised_wall_sheds_what_lands_on_it_on_to_the_field()
    {
        game.RunProp(PropType.Wall);
        game.Run(seconds: 1);
        // The coin starts above the wall and 0.25 outside the field, so it has to be moved inwards
        // to end within HalfWidth.
        var coin = game.Spawn(CollectType.coinItem, new Vector3(HalfWidth + 0.25f, 1.6f, GapStart - 1));

        game.Run(seconds: 3);

        Assert.True(coin.IsInPlay);
        Assert.InRange(coin.Transform.Position.X, 0, HalfWidth);
    }

    [Theory]
    [InlineData(0.1)]
    [InlineData(1)]
    public void A_tower_that_was_still_rising_comes_back_whole_and_above_the_floor(double secondsRisen)
    {
        game.RunEffect(SlotType.CoinTower);
        // The tower's item must exist before the time is counted, so that the restart catches it
        // 0.1 or 1 second into its rise.
        game.RunUntil(() => game.Find<TowerEffect>().targetItem is not null);
        game.Run(secondsRisen);
        int saved = game.ItemsInPlay.Count();

        game.Restart();
        game.CloseDialogs();
        game.Run(seconds: 1);

        // Up to five items may be lost over the restart, but none may be added, which would mean
        // that part of the tower came back twice.
        Assert.InRange(game.ItemsInPlay.Count(), saved - 5, saved);
        // Only slow items well behind the front edge are judged, since those falling into the tray
        // are below the floor quite properly.
        Assert.DoesNotContain(game.ItemsInPlay, item => item.Transform.Position is { Y: < -0.1f, Z: > FrontEdge + 1 }
            && item.rig.Velocity.Length() < 1);
    }

    [Fact]
    public void A_shake_throws_part_of_the_pile_over_the_front_edge()
    {
        int won = 0;
        // Only the exit over the front edge is counted, so a later return of the same item to the
        // pool does not count again.
        game.Board.ItemLeft += (_, exit) => won += exit == BoardExit.FrontEdge ? 1 : 0;

        game.RunProp(PropType.Shake);
        game.Run(seconds: 5);

        Assert.InRange(won, 15, 70);
    }

    [Fact]
    public void Two_big_coins_that_land_in_one_punch_leave_the_camera_where_it_stood()
    {
        var camera = Camera.Main!.Transform;
        var standing = camera.Position;
        List<ShakeItem> coins = [];
        foreach (var kind in (CollectType[])[CollectType.bigCoinItem, CollectType.bigCoinItem])
        {
            // The coins land at X offsets of -1 and +1, as the list is empty for the first and
            // holds one for the second.
            var coin = (ShakeItem)game.Spawn(kind, Hole + new Vector3(coins.Count * 2 - 1, 3, 1));
            coin.isShake = true;
            coins.Add(coin);
            game.RunUntil(() => !coin.isShake, seconds: 2);
            // The short wait keeps the camera in motion when the second coin follows. If the moved
            // position were then taken as the one to return to, the camera would end up displaced.
            game.Run(0.2);
        }

        Assert.NotEqual(standing, camera.Position);
        game.Run(seconds: 1);

        Assert.Equal(standing, camera.Position);
        Assert.Equal(game.Board.originalCameraPos, standing);
    }

    [Fact]
    public void The_freeze_slows_the_enemies_and_the_basket_and_a_bonus_brings_the_night()
    {
        game.RunProp(PropType.Slow);
        game.RunProp(PropType.Bonus);
        game.Run(seconds: 3);

        Assert.Equal(2, game.App.Scenes.FindAll<Glide>().Count(glide => glide.Speed == 0.5f));
        Assert.Equal(1, game.Find<SceneLighting>().Nightfall);
        // The blue part of the night background is 0x59 = 89, and 89 / 255 is about 0.349.
        Assert.Equal(0x59 / 255f, Camera.Main!.BackgroundColor.B, tolerance: 0.01f);
    }
}
