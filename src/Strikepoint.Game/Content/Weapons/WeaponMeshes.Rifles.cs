public static partial class WeaponMeshes
{
    static float Ak47(MeshBuilder b)
    {
        // The butt plate on the next line takes the same tilt, so the two stay parallel.
        Box(b, 0f, 0.022f, -0.22f, 0.04f, 0.075f, 0.25f, Tilt(-6f), Wood);
        Box(b, 0f, 0.005f, -0.348f, 0.044f, 0.1f, 0.012f, Tilt(-6f), Dark);
        Box(b, 0f, 0.05f, 0.08f, 0.05f, 0.062f, 0.28f, Steel);
        Box(b, 0f, 0.086f, 0.07f, 0.046f, 0.012f, 0.26f, Steel);
        Grip(b, 0f, 0.022f, 0.0f, 0.1f, WoodDark, 18f);
        Trigger(b, 0.02f, 0.01f);
        // The curved magazine is two overlapping straight boxes. The lower one sits 0.03 further
        // forward and tilts by 30 instead of 12, which makes the bend.
        Box(b, 0f, -0.03f, 0.14f, 0.03f, 0.1f, 0.055f, Tilt(-12f), Dark);
        Box(b, 0f, -0.105f, 0.17f, 0.03f, 0.075f, 0.05f, Tilt(-30f), Dark);
        Box(b, 0f, 0.044f, 0.3f, 0.052f, 0.05f, 0.17f, Wood);
        Box(b, 0f, 0.086f, 0.3f, 0.036f, 0.026f, 0.16f, Wood);
        // Runs above the barrel and starts at 0.38, exactly where the upper handguard ends (0.3
        // plus half of 0.16).
        Tube(b, 0f, 0.084f, 0.38f, 0.5f, 0.011f, Steel);
        Tube(b, 0f, 0.056f, 0.22f, 0.66f, 0.011f, Steel);
        Box(b, 0f, 0.083f, 0.58f, 0.012f, 0.04f, 0.012f, Steel);
        Box(b, 0f, 0.097f, 0.22f, 0.022f, 0.012f, 0.03f, Steel);
        // Overlaps the last 0.02 of the barrel so no gap shows at the joint, then carries the
        // muzzle on to 0.7, the value returned.
        Tube(b, 0f, 0.056f, 0.64f, 0.7f, 0.016f, Dark);
        return 0.7f;
    }

    static float ScarL(MeshBuilder b)
    {
        Box(b, 0f, 0.045f, -0.2f, 0.045f, 0.08f, 0.22f, Tan);
        Box(b, 0f, 0.088f, -0.18f, 0.04f, 0.02f, 0.16f, Tan);
        Box(b, 0f, 0.035f, -0.318f, 0.05f, 0.12f, 0.02f, Black);
        Box(b, 0f, 0.066f, 0.12f, 0.054f, 0.06f, 0.42f, Tan);
        Box(b, 0f, 0.026f, 0.05f, 0.046f, 0.04f, 0.18f, Black);
        Rail(b, 0.102f, -0.04f, 0.33f);
        // The sight's height is the rail's plus 0.012 (0.102 to 0.114). M4 and Ksv keep the same
        // step, so raise rail and sight together.
        RedDot(b, 0.114f, 0.05f);
        Grip(b, 0f, 0.01f, 0.0f, 0.1f, Black, 16f);
        Trigger(b, 0.01f, 0.0f);
        Box(b, 0f, -0.055f, 0.11f, 0.03f, 0.12f, 0.06f, Tilt(-8f), Black);
        Tube(b, 0f, 0.06f, 0.33f, 0.6f, 0.011f, Dark);
        Tube(b, 0f, 0.06f, 0.58f, 0.63f, 0.015f, Black);
        Box(b, 0f, 0.122f, 0.31f, 0.01f, 0.03f, 0.01f, Black);
        return 0.63f;
    }

    static float M4(MeshBuilder b)
    {
        // Reaches 0.02 into the receiver, whose rear is at -0.04, and back into the stock, whose
        // front is at -0.155. Only the stretch between them is seen, and it is what joins the
        // stock to the gun.
        Tube(b, 0f, 0.062f, -0.28f, -0.02f, 0.016f, Black);
        Box(b, 0f, 0.045f, -0.23f, 0.045f, 0.085f, 0.15f, Black);
        Box(b, 0f, 0.035f, -0.31f, 0.05f, 0.11f, 0.018f, Dark);
        Box(b, 0f, 0.058f, 0.07f, 0.05f, 0.056f, 0.22f, Dark);
        Box(b, 0f, 0.02f, 0.04f, 0.044f, 0.04f, 0.15f, Black);
        Rail(b, 0.093f, -0.02f, 0.18f);
        RedDot(b, 0.105f, 0.07f);
        // Eight sides give the handguard a faceted look. It fills the space from the receiver's
        // front at 0.18 to 0.42, where the visible barrel starts.
        Tube(b, 0f, 0.057f, 0.18f, 0.42f, 0.027f, Black, 8);
        Box(b, 0f, 0.097f, 0.42f, 0.012f, 0.05f, 0.02f, Black);
        Tube(b, 0f, 0.057f, 0.42f, 0.62f, 0.009f, Dark);
        Tube(b, 0f, 0.057f, 0.6f, 0.645f, 0.013f, Black);
        Box(b, 0f, -0.05f, 0.12f, 0.028f, 0.12f, 0.06f, Tilt(-10f), Dark);
        Grip(b, 0f, 0.005f, 0.0f, 0.1f, Black, 18f);
        Trigger(b, 0.005f, 0.0f);
        return 0.645f;
    }

    static float Bullpup(MeshBuilder b)
    {
        Box(b, 0f, 0.045f, -0.05f, 0.05f, 0.09f, 0.5f, Olive);
        Box(b, 0f, 0.045f, -0.31f, 0.056f, 0.11f, 0.03f, Black);
        // The handle's underside is at 0.115 and the body's top at 0.09. The two posts below run
        // from 0.09 to 0.12, so they rest on the body and sink 0.005 into the handle.
        Box(b, 0f, 0.13f, 0.08f, 0.022f, 0.03f, 0.22f, Olive);
        Box(b, 0f, 0.105f, -0.01f, 0.02f, 0.03f, 0.02f, Olive);
        Box(b, 0f, 0.105f, 0.17f, 0.02f, 0.03f, 0.02f, Olive);
        Grip(b, 0f, 0.01f, 0.0f, 0.1f, Black, 12f);
        Box(b, 0f, -0.035f, 0.07f, 0.03f, 0.02f, 0.13f, Olive);
        // The magazine sits behind the grip, at z -0.14, so the long body also serves as the
        // stock.
        Box(b, 0f, -0.045f, -0.14f, 0.03f, 0.11f, 0.06f, Tilt(-10f), Black);
        Box(b, 0f, 0.045f, 0.24f, 0.046f, 0.05f, 0.1f, Black);
        Tube(b, 0f, 0.05f, 0.2f, 0.5f, 0.011f, Dark);
        Tube(b, 0f, 0.05f, 0.47f, 0.52f, 0.015f, Black);
        return 0.52f;
    }

    static float Sniper(MeshBuilder b)
    {
        Box(b, 0f, 0.03f, -0.25f, 0.046f, 0.09f, 0.32f, Olive);
        Box(b, 0f, 0.088f, -0.2f, 0.04f, 0.03f, 0.18f, Olive);
        Box(b, 0f, 0.028f, -0.418f, 0.05f, 0.12f, 0.02f, Black);
        Box(b, 0f, 0.04f, 0.26f, 0.05f, 0.05f, 0.42f, Olive);
        Tube(b, 0f, 0.062f, -0.07f, 0.15f, 0.022f, Dark);
        // The bolt handle sticks out on the right side only. Its root is buried in the action tube
        // of radius 0.022, and its outer end at 0.061 meets the knob centred at 0.062.
        Box(b, 0.036f, 0.062f, -0.03f, 0.05f, 0.01f, 0.01f, Dark);
        b.AddSphere(new Vector3(0.062f, 0.056f, -0.03f), 0.012f, Dark, 8, 6);
        Scope(b, 0.135f, -0.11f, 0.25f, 0.027f, Black);
        Tube(b, 0f, 0.062f, 0.15f, 0.94f, 0.012f, Dark);
        // Slides 0.08 back over the thinner barrel and sets the muzzle at 1.06; a new length here
        // needs the same change in the return value.
        Tube(b, 0f, 0.062f, 0.86f, 1.06f, 0.022f, Black, 12);
        Strut(b, new Vector3(0.01f, 0.02f, 0.44f), new Vector3(0.05f, -0.12f, 0.5f), 0.01f, Dark);
        Strut(b, new Vector3(-0.01f, 0.02f, 0.44f), new Vector3(-0.05f, -0.12f, 0.5f), 0.01f, Dark);
        Box(b, 0f, -0.01f, 0.04f, 0.03f, 0.05f, 0.07f, Dark);
        Grip(b, 0f, 0.02f, 0.0f, 0.08f, Olive, 22f);
        Trigger(b, 0.015f, -0.005f);
        return 1.06f;
    }
}
