/*
 * Sets each kind of enemy against each way of meeting it and compares the points earned, then
 * follows a kicked shell through a row of enemies. Encounters flattens a table into one row per
 * kind and way. Meeting_an_enemy spawns the enemy, has Approach stage the meeting, and steps until
 * something shows. The hero starts big, so that a hurt appears as a loss of size and not as a
 * death.
 */
namespace Pemlo.Tests;

/// <summary>What each way of meeting an enemy does, as the points that it earns: 0 leaves both unharmed, and -1 hurts the hero.</summary>
public sealed class EncounterTests : LevelTest
{
    /// <summary>
    /// No score difference in the table is negative, so -1 cannot be mistaken for points.
    /// </summary>
    private const int Hurt = -1;

    public static TheoryData<string, string, int> Encounters
    {
        get
        {
            // The points of each row stand in the order of these ways, so a new way needs a new
            // number in the same place of every row. Thirteen kinds by five ways make 65 cases.
            string[] ways = ["stomp", "touch", "fireball", "star", "shell"];
            (string Kind, int[] Points)[] table =
            [
                ("pomegranate", [100, Hurt, 100, 100, 500]),
                ("hedgehog", [Hurt, Hurt, 200, 200, 500]),
                ("tortoise", [100, Hurt, 200, 200, 500]),
                ("scarab", [100, Hurt, 0, 200, 500]),
                ("hopping-tortoise", [400, Hurt, 400, 400, 500]),
                ("gliding-tortoise", [0, Hurt, 200, 200, 500]),
                ("tortoise-up-down", [400, Hurt, 400, 400, 500]),
                ("tortoise-to-and-fro", [400, Hurt, 400, 400, 500]),
                ("goldfish", [200, Hurt, 200, 200, 0]),
                ("octopus", [200, Hurt, 200, 200, 0]),
                ("rocket", [200, Hurt, 0, 200, 0]),
                ("monkey", [1000, Hurt, 1000, 1000, 500]),
                ("thistle", [Hurt, Hurt, 200, 200, 0]),
            ];
            var rows = new TheoryData<string, string, int>();
            foreach (var (kind, points) in table)
            {
                foreach (var (index, way) in ways.Index())
                    rows.Add(kind, way, points[index]);
            }

            return rows;
        }
    }

    [Theory]
    [MemberData(nameof(Encounters))]
    public void Meeting_an_enemy(string kind, string way, int expected)
    {
        Play("@...........\n############\n############");
        Hero.SetSize(PlayerSize.Big, fast: true);
        var enemy = Spawn<Enemy>(kind, new Vector3(8, 0.05f, 0));
        Step(kind == "thistle" ? 45 : 15);
        var target = enemy.Collider!.Bounds;

        // The target's centre is moved to depth 0, so that whatever Approach places by it stands
        // in the hero's plane and not at the enemy's own depth.
        Approach(way, target with { Center = target.Center with { Z = 0 } });
        var before = SaveGameManager.Score;
        // The first sign ends the wait: points, a shrunken hero, or a hero thrown into a jump. The
        // last covers a stomp that earns nothing, as on the gliding tortoise. With no sign in 20
        // frames the result is 0.
        for (var frame = 0; frame < 20 && SaveGameManager.Score == before && Hero.Size == PlayerSize.Big && !Hero.IsJumping; frame++)
            Step();

        // A lost size takes precedence over any points earned in the same frames.
        Assert.Equal(expected, Hero.Size == PlayerSize.Small ? Hurt : SaveGameManager.Score - before);
    }

    [Fact]
    public void A_kicked_shell_spares_the_kicker_clears_a_row_and_turns_once_at_a_wall()
    {
        Play("@.......g.g.g..X\n################\n################");
        var shell = Spawn<Shell>("tortoise-shell", new Vector3(2, 0, 0));

        HoldUntil(() => shell.IsMoving, Key.RightArrow);
        // The score is read after the kick, so the kick's own points stay out of the sum of 500,
        // 1000 and 2000 for the three in the row.
        var kicked = SaveGameManager.Score;
        // The hero runs on behind the shell for 0.4 s, where it must not hurt him.
        Hold(0.4f, Key.RightArrow, Key.X);
        StepUntil(() => shell.FaceDirectionX < 0, 2);
        StepSeconds(0.4f);

        Assert.Equal(500 + 1000 + 2000, SaveGameManager.Score - kicked);
        // Still heading left 0.4 s after the wall shows that it turned once and did not jitter
        // there. It then comes back and kills the hero who kicked it.
        Assert.True(shell is { FaceDirectionX: < 0, Transform.X: < 12 } && !Hero.IsDead);
        StepUntil(() => Hero.IsDead, 2);
    }

    private static T Spawn<T>(string kind, Vector3 position)
        where T : Enemy => App.Content.Template($"enemies/{kind}").Copy(position, Quaternion.Identity).RequireComponent<T>();

    private void Approach(string way, Bounds target)
    {
        // Just left of the enemy and up to 1 below its centre, but never under the floor: a centre
        // at 0.5 gives 0, one at 3 gives 2.
        var beside = new Vector3(target.Min.X - 0.45f, MathF.Max(0, target.Center.Y - 1), 0);
        switch (way)
        {
            case "stomp":
                Hero.Transform.Position = target.Center with { Y = target.Max.Y + 0.5f };
                break;
            case "touch" or "star":
                if (way == "star")
                    Hero.StarInvincible(5);
                Hero.Transform.Position = beside;
                Press(Key.RightArrow);
                break;
            case "fireball":
                var fireball = App.Content.Template("hero/fireball")
                    .Copy(target.Center + new Vector3(-0.9f, 0.35f, 0), Quaternion.Identity);
                fireball.RequireComponent<Bullet>().SetDirection(Player.RightFace);
                break;
            default:
                var shell = Spawn<Shell>("tortoise-shell", new Vector3(target.Min.X - 0.5f, MathF.Max(0, target.Center.Y - 0.3f), 0));
                shell.ChangeDirection(fast: true);
                // The hero is put back at the start, away from the shell, so that the result comes
                // from the shell alone. The shell is turned and given a step before OnDamage sets
                // it moving.
                Hero.Transform.X = 0;
                Step();
                shell.OnDamage(1);
                break;
        }
    }
}
