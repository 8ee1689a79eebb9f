/*
 * Draws art and lettering straight onto a DrawList, with no game running. ContactSheets splits
 * each art folder into pages of up to 54 sprites and hands Album.Shoot a drawing callback for
 * each; Lettering makes a single picture the same way. Since the work lies in the callbacks, a
 * page that the name filter skips is not drawn, and its sprites are not checked.
 */
using System.Numerics;
using Duskward.Engine;
using Duskward.Engine.Drawing;
using Duskward.Engine.Text;
using Duskward.Model;

namespace Duskward.Tools.Gallery.Scenes;

/// <summary>Contact sheets of the art, a set for each folder, and a specimen of the lettering.</summary>
static class Art
{
    const int Columns = 6;
    const int Rows = 9;
    const float CaptionHeight = 30;

    static readonly Vector2 Cell = World.ScreenSize / new Vector2(Columns, Rows);
    /// <summary>
    /// Rich text is off because Album looks for raw keys only in rich text, and a sprite name with
    /// an underscore could pass for one.
    /// </summary>
    static readonly TextStyle Caption = new()
    {
        Size = 18,
        MinSize = 8,
        RichText = false,
    };

    public static void ContactSheets(Album gallery)
    {
        var library = new SpriteLibrary(Path.Combine(ContentFolder.Locate(), "art"));
        // GroupBy keeps the sorted order within each folder. A folder of 60 sprites gives page 1
        // with 54 and page 2 with 6.
        foreach (var folder in library.Names.Order().GroupBy(library.FolderOf))
        foreach (var (page, names) in folder.Chunk(Columns * Rows).Index())
            gallery.Shoot($"Art_{folder.Key}_{page + 1}", list => DrawSheet(list, names), scale: 1, mayShrink: true);

        void DrawSheet(DrawList list, string[] names)
        {
            Backdrop(list);
            foreach (var (index, name) in names.Index())
            {
                // Index 0 gets the highest y and later rows go down from there: index 7 is column
                // 1, row 9 - 1 - 1 = 7.
                var corner = new Vector2(index % Columns, Rows - 1 - index / Columns) * Cell;
                // Written before the lookup, so a sprite that fails still leaves its name in its
                // cell.
                Write(list, name, Caption, new Rect(corner.X + 4, corner.Y, Cell.X - 8, CaptionHeight));
                if (library.Find(name) is not { } sprite)
                {
                    gallery.Fail($"The sprite \"{name}\" has no readable viewBox.");
                    continue;
                }
                var room = new Rect(corner.X, corner.Y + CaptionHeight, Cell.X, Cell.Y - CaptionHeight).Grow(-6);
                // Shrinks to fit but never enlarges: a 200 x 120 sprite in a room of 100 x 120
                // gets min(1, 0.5, 1) = 0.5.
                var fit = Math.Min(1, Math.Min(room.Width / sprite.Size.X, room.Height / sprite.Size.Y));
                list.Sprite(sprite, Rect.Around(room.Center, sprite.Size * fit), Matrix3x2.Identity, Color.White);
            }
        }
    }

    public static void Lettering(Album gallery)
    {
        var title = new TextStyle { Size = 72, OutlineWidth = 9 };
        var body = new TextStyle
        {
            Size = 34,
            OutlineWidth = 4,
            Wrap = true,
            MinSize = 22,
        };
        (string Text, TextStyle Style)[] samples =
        [
            ("1. Hollow Wood 04:37", title),
            ("Level up!", title with { Color = Color.Hex(0xFFF3A8), BottomColor = Color.Hex(0xFFA329) }),
            ("Attack <color=green>+20%</color> for <size=140%>12</size> seconds, <b>twice</b> a battle.", body),
            ("Small print stays legible: one more slash behind you.", body with { Size = 26, OutlineWidth = 0 }),
            ("Người giữ đèn lồng chống lại những thứ xuất hiện lúc hoàng hôn.", body),
            ("Хранитель фонаря сдерживает тех, кто выходит в сумерках.", body),
            (
                "ผู้ดูแลตะเกียง\u200Bคอยต้านทาน\u200Bสิ่งที่ออกมา\u200Bในยามพลบค่ำ\u200Bและปกป้อง\u200Bแสงสุดท้าย\u200Bของป่า\u200Bเอาไว้\u200Bจนถึงเช้า",
                body
            ),
            ("守灯人抵挡着黄昏时出没的怪物，守护森林里最后的光，直到天亮。", body),
            ("ランタンの番人は、夕暮れに現れるものたちを食い止める。", body),
        ];
        gallery.Shoot(
            "Art_lettering",
            list =>
            {
                Backdrop(list);
                // The nine samples step down from y = 1700 to 260, with 20 between boxes. A tenth
                // would span 80 to 240, over the number drawn at 140.
                foreach (var (index, (text, style)) in samples.Index())
                    Write(list, text, style, new Rect(140, 1700 - index * 180, 800, 160));
                list.Number(1234567890, title, Matrix3x2.CreateTranslation(540, 140), Color.White);
            }
        );
    }

    static void Backdrop(DrawList list) =>
        list.Gradient(DrawList.Canvas, Matrix3x2.Identity, Color.Hex(0x463A7C), Color.Hex(0x35606A));

    static void Write(DrawList list, string text, TextStyle style, Rect box) =>
        list.Text(new Typesetter().Layout(text, style, box), Matrix3x2.Identity, Color.White);
}
