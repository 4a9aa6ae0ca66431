/*
 * Chooses people for each band and sex first, as stacks of image layers, then paints them in one
 * frame of a hidden raylib window sized to the grid, and saves that frame as a PNG. One seeded
 * generator serves both Person and the ages, so a seed repeats its sheet only while the bands, the
 * row length, the shipped looks and the order of draws stay the same.
 */
using Quillmere;
using Quillmere.Core;
using Quillmere.Desktop.Drawing;
using Quillmere.Desktop.Window;
using Quillmere.Ui;
using Raylib_cs;
using Image = Quillmere.Ui.Image;

// Usage: PortraitSheet OUT.png [CELL-PIXELS] [PEOPLE-PER-ROW] [SEED] [BANDS, e.g. baby,old]
// A row of random people for each sex and age band, drawn as the game draws them. Needs a
// display (run it under xvfb-run on a machine without one).
var output = args.Length > 0 ? args[0] : "portraits.png";
int cell = args.Length > 1 ? int.Parse(args[1]) : 60;
int perRow = args.Length > 2 ? int.Parse(args[2]) : 20;
int seed = args.Length > 3 ? int.Parse(args[3]) : 1;

var data = GameContent.LoadShipped().Data;
(string Name, int From, int To)[] bands =
    [("baby", 0, 2), ("child", 3, 12), ("teen", 13, 17), ("adult", 18, 44), ("middle", 45, 64), ("old", 65, 95)];
// Names must match exactly, case included. The rows keep the table's order, not the argument's.
if (args.Length > 4) bands = bands.Where(b => args[4].Split(',').Contains(b.Name)).ToArray();
const int labelWidth = 110;
// With the defaults and all six bands: 110 + 20 * 60 = 1310 wide, 6 * 2 * 60 = 720 tall.
int width = labelWidth + perRow * cell, height = bands.Length * 2 * cell;

var random = new Random(seed);
var rows = new List<(string Label, List<(Widget Frame, int Age)> People)>();
foreach (var band in bands)
    foreach (bool male in new[] { true, false })
    {
        var people = new List<(Widget, int)>();
        // The person is drawn before the age, and swapping them would change the sheet for a seed.
        // Next excludes its upper bound, so the + 1 lets the band's last age occur.
        for (int i = 0; i < perRow; i++) people.Add((Person(male), random.Next(band.From, band.To + 1)));
        rows.Add(((male ? "male " : "female ") + band.Name, people));
    }

Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.SetConfigFlags(ConfigFlags.Msaa4xHint | ConfigFlags.HiddenWindow);
Raylib.InitWindow(width, height, "Portraits");
Raylib.BeginDrawing();
Raylib.ClearBackground(new Color(250, 248, 252, 255));
for (int r = 0; r < rows.Count; r++)
{
    int y = r * cell;
    Raylib.DrawText(rows[r].Label, 6, y + cell / 2 - 6, 12, Color.DarkGray);
    for (int i = 0; i < rows[r].People.Count; i++)
    {
        var (frame, age) = rows[r].People[i];
        var rect = new Rectangle(labelWidth + i * cell + 2, y + 2, cell - 4, cell - 4);
        Raylib.DrawCircleV(new(rect.X + rect.Width / 2, rect.Y + rect.Height / 2), rect.Width / 2, new Color(233, 228, 242, 255));
        // Children are painted in the order they were added, each over the ones before.
        foreach (var layer in frame.Children)
            if (layer is Image { Enabled: true, Picture: not null } image) PortraitPainter.Draw(image, rect, 1, age);
        // Smaller cells, the default 60 among them, go without the age.
        if (cell >= 80) Raylib.DrawText(age.ToString(System.Globalization.CultureInfo.InvariantCulture), (int)rect.X, (int)rect.Y, 12, Color.Gray);
    }
}
// Taken before EndDrawing swaps the buffers and CloseWindow ends the graphics context.
ScreenCapture.SavePng(output);
Raylib.EndDrawing();
Raylib.CloseWindow();
Console.WriteLine($"Portraits written to {Path.GetFullPath(output)}");

// Nine layers as the game paints them, from the shipped looks.
Widget Person(bool male)
{
    var skin = data.skinColours[random.Next(data.skinColours.Count)];
    // Hair colour comes from the chosen skin's own list, so skin must be drawn first.
    var hairColour = skin.hairColour[random.Next(skin.hairColour.Count)].colour;
    var hairs = male ? data.maleHair : data.femaleHair;
    var hair = hairs[random.Next(hairs.Count)];
    var faces = male ? data.maleFaces : data.femaleFaces;
    string[] eyes = ["eyes.blue", "eyes.brown", "eyes.other"];
    var frame = new Widget("sheetPortrait");
    // A null picture still adds a layer, but a disabled one, which the paint loop skips.
    Image Layer(string? picture, Colour tint) =>
        frame.Add(new Image() { Picture = picture, Tint = tint, Enabled = picture is not null });
    Layer(hair.hairBack, hairColour);
    Layer(male ? "ears.male" : "ears.female", skin.skinColour);
    Layer(faces[random.Next(faces.Count)], skin.skinColour);
    Layer(male ? null : "eyeliner", Colour.Hex(0x2A2224));
    Layer(eyes[random.Next(eyes.Length)], Colour.White);
    Layer("nose", skin.skinColour);
    Layer(male ? "mouth.male" : "mouth.female", male ? skin.skinColour : Colour.White);
    Layer(male ? "eyebrows.male" : "eyebrows.female", hairColour);
    Layer(hair.hair, hairColour);
    return frame;
}
