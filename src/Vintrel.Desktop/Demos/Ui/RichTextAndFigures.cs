/*
 * Builds a card of styled text samples and a card of animated figures. BuildText shows markup,
 * shadow, outline and truncation on separate labels. BuildFigures creates its figures through the
 * Figure helper and keeps them in one list, which the two buttons walk to change clip or speed on
 * all of them together. The first figure, the knight, stands for the group: the caption and the
 * next speed are read from it.
 */
using System.Globalization;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Assets.Art;

namespace Vintrel.Desktop.Demos.Ui;

/// <summary>Rich text with Vietnamese letters, outlines and shadows; the jointed figures switching clips.</summary>
internal static class RichTextAndFigures
{
    public static void BuildText(Transform section)
    {
        var text = UiKit.Text(section,
            "<b>Xin chào!</b> Chào mừng đến với <color=#FFD24AFF>Vintrel</color>.\n" +
            "<color=#7FD1FF>Hiệp sĩ</color>, <color=#F5E6A0>Tu sĩ</color>, <color=#8FE08A>Cung thủ</color>, " +
            "<color=#C9A0FF>Sát thủ</color> và <color=orange>Pháp sư</color> đang chờ bạn.\n" +
            "<i>Vượt qua tháp vĩnh hằng</i> và nhận <size=36><b>phần thưởng</b></size>!",
            new Rect(20, 60, 420, 250), 26, UiKit.Paper, TextAlignment.UpperLeft);
        text.SceneObject.AddComponent<Shadow>().Distance = new(2, 2);

        var outlined = UiKit.Text(section, "<b>Viền chữ và bóng đổ</b>", new Rect(20, 320, 420, 60), 34, new Color(1f, 0.85f, 0.3f));
        var outline = outlined.SceneObject.AddComponent<Outline>();
        outline.Color = new Color(0.35f, 0.1f, 0.05f);
        outline.Distance = new(2, 2);

        // Twelve repeats are meant to overrun the 420 by 70 box, so that the Truncate mode set at
        // the end has something to cut.
        UiKit.Text(section, "Truncated: " + string.Join(' ', Enumerable.Repeat("dòng chữ dài", 12)),
            new Rect(20, 390, 420, 70), 22, new Color(0.75f, 0.78f, 0.85f), TextAlignment.UpperLeft).Overflow = TextOverflow.Truncate;
    }

    public static void BuildFigures(Transform section)
    {
        string[] heroes = ["knight", "cleric", "archer", "assassin", "mage"];
        var figures = new List<FigureView>();
        // Five columns of 86 units from x 14 end at 444, within the 460-unit card.
        for (int i = 0; i < heroes.Length; i++)
            figures.Add(Figure(section, heroes[i], new Rect(14 + i * 86, 70, 86, 170)));
        figures.Add(Figure(section, "lynn", new Rect(80, 250, 120, 170)));
        figures.Add(Figure(section, "boss1", new Rect(250, 250, 150, 170)));
        // Turns the last figure added, "boss1", to face left; a figure added after it would take
        // its place here.
        figures[^1].FaceLeft = true;

        var caption = UiKit.Text(section, "idle", new Rect(180, 430, 100, 50), 22, UiKit.Paper);
        int step = 0;
        UiKit.Button(section, "Next clip", new Rect(20, 430, 150, 50), () =>
        {
            // The step only grows and is wrapped per figure, since figures may have different
            // numbers of clips: at step 5, a figure with three clips plays index 2 and one with
            // four plays index 1. A figure needs at least one clip, or the remainder would divide
            // by zero.
            step++;
            foreach (var figure in figures)
            {
                var names = figure.Animator!.ClipNames.ToArray();
                figure.Play(names[step % names.Length]);
            }
            caption.Content = figures[0].CurrentClip ?? "";
        });
        // Created with an empty action because the real handler changes this button's own label
        // and so needs the variable assigned first.
        var speed = UiKit.Button(section, "Speed 1×", new Rect(290, 430, 150, 50), () => { });
        speed.Clicked += () =>
        {
            // Doubles up to 2 and then wraps to a half, so from 1 the clicks give 2, 0.5, 1 and 2
            // again.
            float next = figures[0].Speed >= 2 ? 0.5f : figures[0].Speed * 2;
            foreach (var figure in figures) figure.Speed = next;
            speed.GetComponentInChildren<Label>()!.Content = string.Create(CultureInfo.InvariantCulture, $"Speed {next}×");
        };
    }

    static FigureView Figure(Transform section, string name, Rect r)
    {
        var figure = UiKit.Node(section, name, r).AddComponent<FigureView>();
        figure.Show(FigureRoster.Instance, name);
        // Scales the figure with its rectangle's height, so 170 units give about 0.89; the width
        // plays no part.
        figure.FigureScale = r.Height / 190;
        return figure;
    }
}
