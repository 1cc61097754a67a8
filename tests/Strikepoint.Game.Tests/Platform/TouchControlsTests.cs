/*
 * Checks that the on-screen controls feed the virtual buttons and axes of TouchInput. Build lays
 * the controls out on a fresh canvas, one tick lets them come up, and simulated mouse presses at
 * screen points then act as fingers. The points have to lie on the laid-out controls, so moving a
 * control means changing them too.
 */
using System.Numerics;
using Strikepoint.Engine;

public class TouchControlsTests
{
    static TouchControls Build()
    {
        var canvas = RectTransform.CreateObject("Canvas");
        canvas.AddComponent<Canvas>();
        return TouchControls.Build(canvas.transform);
    }

    [Theory]
    [InlineData("Fire1", 1770f, 170f)]
    [InlineData("Jump", 1810f, 400f)]
    [InlineData("Reload", 1450f, 250f)]
    public void Pressing_an_on_screen_button_holds_its_virtual_button_until_release(string button, float x, float y)
    {
        using var rt = new Runtime();
        Build();
        rt.Tick(1f / 60);

        new TestInput(rt).MouseDown(x, y);
        // GetButtonDown and GetButtonUp report the change itself, so they are read after a single
        // tick; GetButton holds in between.
        rt.Tick(1f / 60);
        Assert.True(TouchInput.GetButtonDown(button));
        rt.Advance(0.2f);
        Assert.True(TouchInput.GetButton(button));

        new TestInput(rt).MouseUp();
        rt.Tick(1f / 60);
        Assert.True(TouchInput.GetButtonUp(button));
    }

    [Fact]
    public void The_move_stick_sets_the_move_axes_while_dragged_and_the_use_button_starts_hidden()
    {
        using var rt = new Runtime();
        var controls = Build();
        rt.Tick(1f / 60);
        Assert.False(controls.use.gameObject.activeSelf);

        new TestInput(rt).Drag(new Vector2(220, 220), new Vector2(220, 310), steps: 4);
        // Four ticks match the four drag steps, so the stick is still pulled up here. The further
        // 0.1 seconds cover the release, after which the axis must be back at 0.
        rt.Advance(4f / 60);
        Assert.InRange(TouchInput.GetAxis("Vertical"), 0.7f, 1f);
        Assert.InRange(TouchInput.GetAxis("Horizontal"), -0.05f, 0.05f);
        rt.Advance(0.1f);
        Assert.Equal(0f, TouchInput.GetAxis("Vertical"));
    }

    [Fact]
    public void A_button_hidden_while_held_lets_its_virtual_button_go()
    {
        using var rt = new Runtime();
        var controls = Build();
        rt.Tick(1f / 60);
        new TestInput(rt).MouseDown(1770, 170);
        rt.Advance(0.1f);
        Assert.True(TouchInput.GetButton("Fire1"));

        // The mouse is never released, so hiding the control is the only thing that can let Fire1
        // go.
        controls.fire.gameObject.SetActive(false);
        rt.Tick(1f / 60);
        Assert.False(TouchInput.GetButton("Fire1"));
    }
}
