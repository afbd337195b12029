/*
 * Shows blows and heals as short texts that rise over the arena, drawn from a small fixed pool of
 * labels. SpawnActionText carries an arena point over to the interface, takes a label and starts
 * it; the display's Update then calls Advance on the pool until a text's timer reaches 1 and it
 * hides itself. FindActionTexts has to run first, because it fills the cameras, the battle master
 * and the pool that the rest share. In split screen one call takes two labels, one for each
 * player's view.
 */
namespace Harena.Game;

// The numbers and words that float up from the fighters.
public sealed partial class BattleHUD
{
    public const int ActionTextCount = 6;

    const float Rise = 0.3f, SplitRise = 0.2f;

    BattleMaster bm = null!;
    Camera cam = null!, uiCam = null!;
    /// <summary>
    /// Indexed by team minus Team.One. It stays empty outside a quick fight, so the split-screen
    /// branch relies on that mode.
    /// </summary>
    Camera[] ssCam = [];
    Node actionTextsGO = null!;
    FloatingText[] actionText = null!;

    public void ToggleActionTexts(bool tog) => actionTextsGO.Active = tog;

    /// <param name="type">An <see cref="ActionText"/> code.</param>
    /// <param name="startPos">A point of the arena.</param>
    public void SpawnActionText(int type, int value, Vector2 startPos)
    {
        if (bm.splitScreen)
        {
            for (int team = Team.One; team <= Team.Two; team++)
            {
                var rise = SplitScreen.ToScreen(team, new(0, SplitRise));
                TakeActionText().Show(type, value, AsShownBy(ssCam[team - Team.One], startPos), rise, SplitScreen.Turn(team));
            }
            return;
        }
        var point = AsShownBy(cam, startPos);
        TakeActionText().Show(type, value, point, new(0, Rise), angle: 0);
        // Relies on the numeric order of the codes: those from Critical up also splatter the view.
        // The split-screen branch has returned by now, so this happens with a single view only.
        if (type >= ActionText.Critical) BloodSplatterCam(point);
    }

    void FindActionTexts()
    {
        bm = Scene.Get<BattleMaster>();
        cam = Scene.Get<Camera>("Camera");
        uiCam = Scene.Get<Camera>("UICamera");
        if (GameMaster.instance.gameMode == GameMode.QuickFight) ssCam = [Scene.Get<Camera>("P1Camera"), Scene.Get<Camera>("P2Camera")];
        actionTextsGO = Scene.Find("ActionTexts");
        actionText = [.. Enumerable.Range(0, ActionTextCount).Select(i => new FloatingText(Scene.Get<TextRenderer>($"ActionText{i}")))];
    }

    /// <summary>
    /// Goes by way of screen pixels: the camera that films the arena gives the pixel, and the
    /// interface camera turns that pixel into a point of its own world.
    /// </summary>
    Vector2 AsShownBy(Camera camera, Vector2 arenaPoint) => uiCam.ScreenToWorld(camera.WorldToScreen(new Vector3(arenaPoint, 0)));

    /// <summary>A free text, or else the one nearest its end.</summary>
    FloatingText TakeActionText()
    {
        var oldest = actionText[0];
        foreach (var text in actionText)
        {
            if (!text.InUse) return text;
            // Goes by progress, not age: a text of speed 3 shown 0.2 seconds ago stands at 0.6 and
            // is taken before one of speed 1 that has run for 0.5 seconds.
            if (text.Timer > oldest.Timer) oldest = text;
        }
        return oldest;
    }

    sealed class FloatingText(TextRenderer label)
    {
        const float StartScale = 1.3f, EndScale = 0.8f;

        Vector2 startPos, endPos;
        Color colour;
        /// <summary>
        /// Timer units per second, so a text lasts 1 / speed seconds: half a second at 2, a whole
        /// one at 1.
        /// </summary>
        float speed;

        public bool InUse => label.tr.Active;
        public float Timer { get; private set; }

        public void Show(int type, int value, Vector2 point, Vector2 rise, float angle)
        {
            (label.Text, speed) = type switch
            {
                ActionText.Shield => ("+Shield", 2),
                ActionText.Heal => ($"+{value}", 2),
                ActionText.Hit => ($"-{value}", 2),
                ActionText.Critical => ($"Critical\n-{value}", 1),
                ActionText.CriticalKill => ($"Critical\n-{value}", 3),
                _ => ($"-{value}", 3),
            };
            (colour, label.Outline) = type < ActionText.Light ? (Color.Green, Color.Black) : (Color.Red, Color.White);
            (startPos, endPos, Timer) = (point, point + rise, 0);
            (label.tr.Active, label.tr.LocalAngle) = (true, angle);
            // Posed at once, or a reused label would keep its last place and faded colour until
            // the next Advance.
            Pose();
        }

        public void Hide() => label.tr.Active = false;

        public void Advance()
        {
            if (!InUse) return;
            if (Timer >= 1)
            {
                Hide();
                return;
            }
            Timer = MathF.Min(Timer + speed * Time.Delta, 1);
            Pose();
        }

        void Pose()
        {
            float t = Maths.SmoothStep(Timer);
            label.tr.Point = Maths.Lerp(startPos, endPos, t);
            label.tr.LocalScale = new(Maths.Lerp(StartScale, EndScale, t));
            label.Color = colour with { A = 1 - t };
        }
    }
}
