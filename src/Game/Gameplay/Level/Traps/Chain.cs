namespace Ronno.Game;

/// <summary>A spiked ball on a chain that circles its pivot while the camera is near.</summary>
public sealed class Chain : Trap
{
    private const float Reach = 8;
    private const int ClockwiseInTen = 6;

    /// <summary>Degrees a second.</summary>
    public float speed = 20;

    /// <summary>Always turns clockwise; otherwise the way is drawn by lot.</summary>
    public bool checkChain2;

    private float x;
    private float flipValue;

    protected override void FirstFrame() => flipValue = Dice.Whole(0, 10) < ClockwiseInTen ? -1 : 1;

    protected override void Frame()
    {
        if (Play.DistanceToCamera(Object) < Reach)
        {
            x += GameTime.Delta * speed;
            Object.Rotation = (checkChain2 ? -1 : flipValue) * x;
        }
    }
}
