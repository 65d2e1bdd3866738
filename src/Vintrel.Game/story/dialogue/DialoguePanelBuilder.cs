/*
 * Assembles the dialogue panel in code and hands back a PanelDialogue whose fields already point
 * at the objects it moves, fills and shows. Build works from the canvas down, storing hidden and
 * shown positions in the panel as it places each object at its hidden or left-hand one. Frame
 * makes the two corner frames with an inner holder, and Portrait makes one clickable speaker
 * picture. Clicks are wired to the panel's own methods, except on portraits, which change their
 * own expression. The root is switched on last, once the panel's fields are filled.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Data;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Story;

/// <summary>
/// Builds the dialogue panel of a scene on its own canvas: the dimming click catcher, the two portrait
/// frames low on the left and right, the text board along the bottom with the name plate and the
/// more-text mark, the skip button, and one painted portrait per speaker waiting unused.
/// </summary>
internal static class DialoguePanelBuilder
{
    public const string CANVAS_NAME = "Dialogue Canvas";
    public const int SORTING_ORDER = 25;
    public const string TEXT_SKIP = "Skip";
    public static readonly Vector2 PortraitSize = new(440f, 440f);
    public static readonly Vector2 BoardSize = new(1500f, 250f);

    public static PanelDialogue Build()
    {
        SceneObject root = ShellUi.Canvas(CANVAS_NAME, SORTING_ORDER);
        Vector2 screen = CanvasScaleMath.ReferenceResolution;
        PanelDialogue panel = ShellUi.Panel<PanelDialogue>("PanelDialogue", root.Transform, Vector2.Zero, screen, Color.Clear);
        Transform t = panel.Transform;

        SceneObject raycaster = ShellUi.Stretched("Raycaster", t);
        ShellUi.Box(raycaster, Color.Black with { A = 0.35f });
        raycaster.AddComponent<Button>().Clicked += panel.ClickNextSentence;
        raycaster.SetActive(false);
        panel.gameObjectRaycaster = raycaster;

        // Offsets are measured from each frame's own bottom corner, so the right side mirrors the
        // left: -440 hidden and 264 shown on the left, 440 and -264 on the right.
        panel.hidePosCharacterLeftX = -PortraitSize.X;
        panel.showPosCharacterLeftX = PortraitSize.X * 0.6f;
        panel.hidePosCharacterRightX = PortraitSize.X;
        panel.showPosCharacterRightX = -PortraitSize.X * 0.6f;
        panel.rectCharacterLeft = Frame("Character Left", t, new Vector2(0f, 0f), panel.hidePosCharacterLeftX, out panel.parentBoneLeft);
        panel.rectCharacterRight = Frame("Character Right", t, new Vector2(1f, 0f), panel.hidePosCharacterRightX, out panel.parentBoneRight);

        // From the bottom edge the board rests at -250 and shows at 250 * 0.5 + 20 = 145.
        panel.hidePosTextBoardY = -BoardSize.Y;
        panel.showPosTextBoardY = BoardSize.Y * 0.5f + 20f;
        SceneObject board = ShellUi.Node("Text Board", t, new Vector2(0f, panel.hidePosTextBoardY), BoardSize, new Vector2(0.5f, 0f));
        ShellUi.Box(board, ShellUi.PanelColor);
        board.AddComponent<Button>().Clicked += panel.ClickNextSentence;
        panel.rectTextBoard = board.RectTransform;
        Label text = ShellUi.Text("Text", board.Transform, string.Empty, 34f, new Vector2(0f, -10f), BoardSize - new Vector2(100f, 80f));
        text.Alignment = TextAlignment.UpperLeft;
        panel.textDialogue = text;

        SceneObject mark = ShellUi.Node("Has Dialogue", board.Transform, new Vector2(BoardSize.X * 0.5f - 40f, -BoardSize.Y * 0.5f + 30f), new Vector2(28f, 28f));
        panel.imageHasDialogue = ShellUi.Box(mark, Color.White with { A = 0f }, "fx_circle");
        // The mark and the name plate let the pointer through, so a click on them still reaches
        // the board's button.
        panel.imageHasDialogue.CatchesPointer = false;
        mark.SetActive(false);

        // The plate sits 190 in from either end of the 1500 wide board, at -560 or 560 from its
        // middle.
        panel.leftPosBoardNameX = -BoardSize.X * 0.5f + 190f;
        panel.rightPosBoardNameX = BoardSize.X * 0.5f - 190f;
        SceneObject plate = ShellUi.Node("Board Name", board.Transform, new Vector2(panel.leftPosBoardNameX, BoardSize.Y * 0.5f + 8f), new Vector2(320f, 64f));
        ShellUi.Box(plate, ShellUi.ButtonColor).CatchesPointer = false;
        panel.rectBoardName = plate.RectTransform;
        panel.textNameChar = ShellUi.Text("Name", plate.Transform, string.Empty, 32f, Vector2.Zero, new Vector2(300f, 60f));

        RectTransform skip = ShellUi.ActionButton("Skip", t, TEXT_SKIP, Vector2.Zero, new Vector2(200f, 80f), panel.ClickSkipDialogue).SceneObject.RectTransform!;
        // Equal anchors pin the button to the top right corner without stretching it; the position
        // set next is then 130 left of and 190 below that corner.
        skip.AnchorMin = skip.AnchorMax = new Vector2(1f, 1f);
        skip.AnchoredPosition = new Vector2(-130f, -190f);

        SceneObject unused = ShellUi.Node("Portraits", t, Vector2.Zero, PortraitSize);
        panel.parentBoneList = unused.Transform;
        // Limit only marks the end of the speakers: the sprite table has no row for it, so
        // SpriteOf would throw. The list follows the enum's value order.
        panel.characterBoneList = Enum.GetValues<DialogueCharacterType>()
            .Where(type => type != DialogueCharacterType.Limit)
            .Select(type => Portrait(unused.Transform, type))
            .ToArray<AnimSkeletonCharacterController?>();

        root.SetActive(true);
        return panel;
    }

    /// <summary>A portrait frame at a bottom corner, hidden beside the screen, holding the portrait shown there.</summary>
    private static RectTransform Frame(string name, Transform parent, Vector2 anchor, float hiddenX, out Transform? holder)
    {
        // The height is 220 + 250 - 20 = 450, which lifts the portrait above the text board.
        SceneObject frame = ShellUi.Node(name, parent, new Vector2(hiddenX, PortraitSize.Y * 0.5f + BoardSize.Y - 20f), PortraitSize, anchor);
        holder = ShellUi.Node("Holder", frame.Transform, Vector2.Zero, PortraitSize).Transform;
        frame.SetActive(false);
        return frame.RectTransform!;
    }

    private static AnimSkeletonCharacterController Portrait(Transform parent, DialogueCharacterType type)
    {
        SceneObject obj = ShellUi.Node(type.ToString(), parent, Vector2.Zero, PortraitSize);
        Image image = ShellUi.Box(obj, Color.White, AnimSkeletonCharacterController.SpriteOf(type, 0));
        var portrait = obj.AddComponent<AnimSkeletonCharacterController>();
        // The portrait picks its sprite by this type whenever it is enabled, so it must match the
        // type used for the image above.
        portrait.character = type;
        portrait.characterAnim = image;
        obj.AddComponent<Button>().Clicked += portrait.ChangeAnimation;
        obj.SetActive(false);
        return portrait;
    }
}
