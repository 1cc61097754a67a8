/*
 * Builds the objective banner hidden and hands back its ObjectiveHandler, which shares one text
 * widget with an AutoTyping component.
 */
using static GamePlayUi;

public static partial class GamePlayHud
{
    /// <summary>The objective banner under the clock: messages typed out during play. Starts hidden.</summary>
    public static ObjectiveHandler BuildObjectiveBanner(Transform canvas)
    {
        var plate = Image("Objective Banner", canvas, Top, new Vector2(0, -334), new Vector2(980, 76), HudStyle.Plate, HudStyle.Rounded);
        var p = plate.transform;
        Image("Tag", p, Left, new Vector2(14, 0), new Vector2(8, 48), HudStyle.Accent, HudStyle.Pill);
        Label("Heading", p, TopLeft, new Vector2(34, -6), new Vector2(300, 24), "OBJECTIVE", 20, HudStyle.Accent, TextAnchor.MiddleLeft, bold: true);
        var text = Label("Banner Text", p, TopLeft, new Vector2(34, -30), new Vector2(930, 40), "", 28, HudStyle.Text, TextAnchor.MiddleLeft, bold: true);
        // Both the typing component and the handler have their own start setting at None, so the
        // banner waits for a call from the level scripting.
        var typing = text.gameObject.AddComponent<AutoTyping>();
        typing.typeTextOn = StartTypingOn.None;
        typing.typingText = text;
        typing.typingDelay = 0.02f;
        // Hidden before the handler is added, so the handler joins an inactive object and its
        // panel and text are set before the banner first shows.
        plate.gameObject.SetActive(false);

        var banner = plate.gameObject.AddComponent<ObjectiveHandler>();
        banner.startTObjectiveOn = StartTObjectiveOn.None;
        banner.objectivePanel = plate.gameObject;
        banner.objectTiveText = text;
        return banner;
    }
}
