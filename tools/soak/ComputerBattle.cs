using static Harena.Tools.Soak.Check;

namespace Harena.Tools.Soak;

/// <summary>How a battle went.</summary>
/// <param name="Trace">A digest of where both fighters were in every frame, and with what health.</param>
public readonly record struct BattleRecord(int Winner, float Seconds, int WinningType, int LosingType, long Trace);

/// <summary>One computer-against-computer Quick Fight, set up from its seed and watched for anything that must never happen.</summary>
public sealed class ComputerBattle
{
    const float LongestBattle = 300, Aftermath = 4;
    const float TippedAngle = 60, LongestTipped = 2;

    // How far beyond the arena's walking limit, below its floor and above it a fighter's feet may get.
    const float SideMargin = 0.7f, CorpseMargin = 3.6f, Depth = 0.3f, Ceiling = 4;

    readonly TestGame game;
    readonly CharacterMaster[] fighters;
    readonly float[] secondsTipped = new float[2];
    int endEvents;
    long trace;

    ComputerBattle(TestGame game)
    {
        this.game = game;
        fighters = [game.Fighter(Team.One), game.Fighter(Team.Two)];
        game.Referee().quickBattleEnd += _ => endEvents++;
    }

    /// <summary>Fights the battle of a seed. A fault is thrown as an exception.</summary>
    /// <param name="afterFrame">For whoever wants to look on.</param>
    /// <param name="frameLength">The seconds of each frame of the battle by its number from 0, if not all are as long.</param>
    public static BattleRecord Fight(int seed, Action<TestGame>? afterFrame = null, Func<int, float>? frameLength = null)
    {
        using var game = QuickFight.Open(QuickFight.Humans.None, seed: seed, arrange: master =>
        {
            master.qfArena = seed % ArenaId.Count;
            (master.qfTrainers, master.qfTraps, master.qfDiff) = (Rng.Int(0, 1), Rng.Int(0, 1), Rng.Int(0, 2));
            master.qfP1Stats.throwables = master.qfP2Stats.throwables = Rng.Int(0, CharacterStats.MaxThrowables);
        });
        return new ComputerBattle(game).Watch(afterFrame, frameLength ?? (_ => HeadlessHost.FrameTime));
    }

    BattleRecord Watch(Action<TestGame>? afterFrame, Func<int, float> frameLength)
    {
        int frame = 0;
        game.AwaitFight();
        double start = Time.Now;
        while (endEvents == 0)
        {
            Require(Time.Now - start < LongestBattle, "The battle never ends.");
            RunFrame();
        }
        double end = Time.Now;
        while (Time.Now - end < Aftermath) RunFrame();

        int winner = game.Referee().winner;
        var victor = game.Fighter(winner);
        return new BattleRecord(winner, (float)(end - start), victor.cStats.weaponType, victor.enemy.cStats.weaponType, trace);

        void RunFrame()
        {
            game.Engine.RunFrame(frameLength(frame++));
            CheckFrame();
            afterFrame?.Invoke(game);
        }
    }

    void CheckFrame()
    {
        Require(endEvents <= 1, "The battle ended a second time.");
        for (int side = 0; side < fighters.Length; side++) CheckFighter(fighters[side], ref secondsTipped[side]);
        if (endEvents == 0) Require(fighters[0].tr.Point.X > fighters[1].tr.Point.X, "The fighters have swapped sides.");
    }

    void CheckFighter(CharacterMaster fighter, ref float tipped)
    {
        var body = fighter.cMotor.alive ? fighter.tr : fighter.GetDeathFollowTr();
        var at = body.Point;
        Require(float.IsFinite(at.X + at.Y + body.Angle + fighter.cMotor.weaponTip.Point.X), "A fighter's pose is not a number.");
        float end = GameMaster.HalfWidthOf(game.Master.qfArena) + (fighter.cMotor.alive ? SideMargin : CorpseMargin);
        Require(Math.Abs(at.X) < end && at.Y is > -Depth and < Ceiling, "A fighter is out of bounds.");

        tipped = fighter.cMotor.alive && Math.Abs(body.Angle) > TippedAngle ? tipped + Time.Delta : 0;
        Require(tipped < LongestTipped, "A fighter has tipped over.");
        trace = trace * 31 + BitConverter.SingleToInt32Bits(at.X + at.Y) + fighter.GetHealth();
    }
}
