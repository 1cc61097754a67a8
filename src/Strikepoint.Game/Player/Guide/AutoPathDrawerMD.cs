/// <summary>
/// Draws the guide line on the ground from the player to the current objective: every physics
/// step it asks the navigation mesh for the walkable path and puts its corners into the line,
/// scrolls the line's texture so it seems to flow, and stretches the tiling with the distance so
/// the pattern keeps its size.
/// </summary>
public class AutoPathDrawerMD : Behaviour
{
    public string Requirements = "Navigation should be backed, \n LineRendrer, \n Make Sure player and destination is placed on navemesh backed area ,\n Script can be placed on any Go ";
    public LineRenderer? lineRenderer;
    public Transform? playerPos;
    public Transform? destinationPos;
    public Vector3 playerPosOffset;
    public Vector3 lineRendererOffset;
    public bool doTextureAnimation = true;
    public Vector2 Animationspeed = new(-0.5f, 0f);
    public bool doTilligEffect = true;
    public Vector2 uvOffset = Vector2.Zero;
    public NavMeshPath? path;
    public Material? matTextureAnimation;
    public bool isDrawing = true;

    Vector3[] corners = new Vector3[16];

    protected override void Start()
    {
        if (!lineRenderer.IsAlive()) lineRenderer = GetComponent<LineRenderer>();
        path = new NavMeshPath();
        // Taken in every case, so the tiling and a later StartTextureAnimation(true) have it.
        if (lineRenderer.IsAlive()) matTextureAnimation = lineRenderer.material;
    }

    protected override void FixedUpdate()
    {
        if (!isDrawing) return;
        float dt = Time.deltaTime;
        DrawLine();
        if (matTextureAnimation is null) return;
        if (doTextureAnimation)
        {
            uvOffset += Animationspeed * dt;
            matTextureAnimation.SetTextureOffset("_MainTex", uvOffset);
        }
        if (doTilligEffect)
        {
            var target = TilingFor(CurrentDistance());
            var scale = Vector2.Lerp(matTextureAnimation.mainTextureScale, target, Math.Clamp(dt * 5f, 0f, 1f));
            matTextureAnimation.SetTextureScale("_MainTex", scale);
        }
    }

    /// <summary>Two repeats of the pattern per whole unit of distance.</summary>
    public static Vector2 TilingFor(float distance) => new(2f * MathF.Truncate(distance), 1f);

    void DrawLine()
    {
        if (!lineRenderer.IsAlive() || !playerPos.IsAlive() || !destinationPos.IsAlive()) return;
        path ??= new NavMeshPath();
        NavMesh.CalculatePath(playerPos.position + playerPosOffset, destinationPos.position, NavMesh.AllAreas, path);
        int n = path.cornerCount;
        if (corners.Length < n) corners = new Vector3[Math.Max(n, corners.Length * 2)];
        path.GetCornersNonAlloc(corners);
        for (int i = 0; i < n; i++) corners[i] += lineRendererOffset;
        lineRenderer.positionCount = n;
        lineRenderer.SetPositions(corners.AsSpan(0, n));
    }

    public void ChangeDestination(Transform destPoint) => destinationPos = destPoint;

    public void ChangeDestination(Vector3 destPoint)
    {
        if (destinationPos.IsAlive()) destinationPos.position = destPoint;
    }

    public void ChangeStartingPoint(Transform startPoint) => playerPos = startPoint;

    public void ChangeStartingPoint(Vector3 startPoint)
    {
        if (playerPos.IsAlive()) playerPos.position = startPoint;
    }

    /// <summary>Freezes (false) or resumes (true) the line; it stays on screen with its last points.</summary>
    public void PauseDrawing(bool draw) => isDrawing = draw;

    /// <summary>Drawing and shown (true), or frozen and hidden (false).</summary>
    public void PauseAndDisableLine(bool draw_enable)
    {
        isDrawing = draw_enable;
        // Scene events may come before the first frame has picked the line up.
        if (!lineRenderer.IsAlive()) lineRenderer = GetComponent<LineRenderer>();
        if (lineRenderer.IsAlive()) lineRenderer.enabled = draw_enable;
    }

    /// <summary>Only level 1 may show the line this way; every other level hides it.</summary>
    public void PauseAndDisableLineLevelWise(bool draw_enable) =>
        PauseAndDisableLine(GameManager.Instance.currentLevelNumber == 1 && draw_enable);

    public void DisbaleDrawingAfterDelay(float delayTime) => StartCoroutine(SwitchLine(true, false, delayTime));

    public void EnabaleDrawingAfterDelay(float delayTime) => StartCoroutine(SwitchLine(false, true, delayTime));

    IEnumerator SwitchLine(bool now, bool later, float delayTime)
    {
        PauseAndDisableLine(now);
        yield return new WaitForSeconds(delayTime);
        PauseAndDisableLine(later);
    }

    public void DrawPath(Vector3[] wayPoint)
    {
        if (!lineRenderer.IsAlive()) return;
        lineRenderer.positionCount = wayPoint.Length;
        lineRenderer.SetPositions(wayPoint);
    }

    public float CurrentDistance(Vector3 posA, Vector3 posB) => Vector3.Distance(posA, posB);

    public float CurrentDistance() =>
        playerPos.IsAlive() && destinationPos.IsAlive() ? Vector3.Distance(playerPos.position, destinationPos.position) : 0f;

    public void DoTextureTilling(Vector2 tilling) => matTextureAnimation?.SetTextureScale("_MainTex", tilling);

    public void StartTextureAnimation(bool start) => doTextureAnimation = start;
}
