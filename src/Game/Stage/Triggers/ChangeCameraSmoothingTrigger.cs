/// <summary>Changes how quickly an unlocked camera follows.</summary>
public sealed class ChangeCameraSmoothingTrigger : Trigger
{
    public float Smoothing = 3;

    protected override bool OnEnter(Collider other)
    {
        PlayerCamera.Instance?.Smoothing = Smoothing;
        return true;
    }
}
