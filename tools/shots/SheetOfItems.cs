/*
 * Draws the item catalogue as contact sheets, one for each equipment slot and one for the heads. A
 * single figure, camera and label are built once and reused for every cell. For each cell Undress
 * resets the figure's stats, the caller puts on the item or head to be shown, and Cell refreshes
 * the sprites, frames the figure and returns a cropped screenshot. Cells therefore have to be made
 * one after another, in that order.
 */
using SkiaSharp;

namespace Harena.Tools.Shots;

/// <summary>Contact sheets of the catalogue: every item worn by a figure, and every head.</summary>
sealed class SheetOfItems : IShotSet
{
    /// <summary>
    /// A name's position is the slot number passed to the catalogue, so the order must match the
    /// slots.
    /// </summary>
    static readonly string[] SlotNames = ["armor", "helmets", "gloves", "shields", "weapons", "pants", "shoes"];
    static readonly Color Backdrop = Color.Hex(0xb59a6c);
    static readonly (Vector2, float) Portrait = (new(0, 1.68f), 1.5f), FullLength = (new(0, 0.95f), 0.82f);
    static readonly (Vector2, float) Wide = (new(0.15f, 1.1f), 0.68f);

    public void Take(Album album)
    {
        using var game = new TestGame();
        Camera camera = null!;
        TextRenderer label = null!;
        CharacterSprites rig = null!;
        game.Engine.Build(() =>
        {
            camera = new Node("Camera").Add(new Camera { HalfHeight = 1, Background = Backdrop });
            rig = Figure.Build(null, "Model").Get<CharacterSprites>();
            Ui.BuildCamera();
            label = Ui.Root("Label").Label("Name", "", 0, -2.45f, 0.32f, width: 4.3f);
        });

        var (catalogue, sheet) = (ItemManager.instance, rig.cStats);
        foreach (var (slot, name) in SlotNames.Index())
        {
            var items = catalogue.Items(slot);
            album.SaveSheet($"sheet-{name}", items.Count > 21 ? 10 : 7, items.Select((item, index) =>
            {
                // Undressing pastes fresh stats over the old ones, so it must come before the item
                // is set. The races take turns along the sheet.
                Undress(race: index % ItemManager.races);
                sheet.Item(slot) = index;
                return Cell($"{index} {item.name}", slot switch { Slot.Helmet => Portrait, Slot.Weapon => Wide, _ => FullLength });
            }));
        }

        int heads = catalogue.GetLengthOf(RaceId.Roman, RaceList.Head);
        // Index counts through all heads of one race before the next: the quotient by heads is the
        // race, the remainder the head. The Roman head count is used for every race.
        album.SaveSheet("sheet-heads", 2 * heads, Enumerable.Range(0, ItemManager.races * heads).Select(index =>
        {
            Undress(race: index / heads);
            (sheet.head, sheet.helmet) = (index % heads, index % catalogue.helmetIndex);
            return Cell($"{catalogue.GetNameOfRace(sheet.race)} {sheet.head}", Portrait);
        }));

        void Undress(int race)
        {
            sheet.PasteCharacterStats(new CharacterStats { race = race, helmet = 1 });
            sheet.RandomBody();
        }

        SKImage Cell(string caption, (Vector2 Centre, float Zoom) view)
        {
            rig.UpdateAllSprites();
            // Comes after the sprite update, so that the update cannot put the weapon back into a
            // portrait.
            if (view == Portrait) rig.SetCharacterSprite(RigSlot.Weapon, null);
            rig.tr.LocalScale = new Vector2(view.Zoom);
            // The figure is scaled instead of the camera, so the centre must be scaled too: a
            // portrait's height of 1.68 at zoom 1.5 puts the camera at 2.52.
            camera.tr.Position = new Vector3(view.Centre * view.Zoom, -10);
            label.Text = caption;
            using var screen = game.Screenshot(0.5f);
            // Keeps a strip 300 pixels wide, from x = 170, at full height.
            return screen.Subset(SKRectI.Create(170, 0, 300, screen.Height));
        }
    }
}
