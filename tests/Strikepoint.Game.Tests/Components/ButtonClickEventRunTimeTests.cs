/*
 * Checks that SetInteractable copies a template button to the position of the component it is
 * called on, and that the copy is locked and has no level number.
 */
using System.Numerics;
using Strikepoint.Engine;

public class ButtonClickEventRunTimeTests
{
    [Fact]
    public void A_copy_of_the_template_is_placed_here_locked_and_without_a_level()
    {
        using var rt = new Runtime();
        var template = GameObject.CreateInactive("Level button");
        template.AddComponent<Button>();
        template.AddComponent<ButtonClickEventRunTime>().levelNumber = 7;
        var slot = new GameObject("Slot");
        slot.transform.position = new Vector3(3, 4, 0);
        // The slot is turned so that the identity check below shows the copy takes its position
        // but not its rotation.
        slot.transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 1f);
        var here = slot.AddComponent<ButtonClickEventRunTime>();

        here.SetInteractable(template.GetComponent<ButtonClickEventRunTime>()!);

        // The template is inactive and its copy may be too, so the search includes inactive
        // objects and rules out the slot and the template.
        var copy = Array.Find(EngineObject.FindObjectsOfType<ButtonClickEventRunTime>(includeInactive: true), b => b != here && b.gameObject != template)!;
        Assert.Equal(new Vector3(3, 4, 0), copy.transform.position);
        Assert.Equal(Quaternion.Identity, copy.transform.rotation);
        Assert.Equal(0, copy.levelNumber);
        Assert.False(copy.GetComponent<Button>()!.interactable);
        Assert.True(template.GetComponent<Button>()!.interactable);
    }
}
