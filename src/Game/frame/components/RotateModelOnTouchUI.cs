namespace Korvex;

/// <summary>Turns a previewed model while the pointer is dragged over this area.</summary>
public class RotateModelOnTouchUI : Component, IPressTarget, IPointerMoveTarget
{
    public Transform? targetTfm;

    /// <summary>Euler degrees for each pixel of horizontal movement and each second of the frame.</summary>
    public Vector3 xInputRotSpeed = new(0, -10, 0);
    public Vector3 yInputRotSpeed;
    private bool m_isTouched;

    public event Action<bool>? onTouchStatusChanged;

    public bool IsTouched => m_isTouched;

    public virtual void OnPointerDown(UiPointer pointer) => SetTouched(true);

    public virtual void OnPointerUp(UiPointer pointer) => SetTouched(false);

    public virtual void OnPointerMove(UiPointer pointer)
    {
        if (!m_isTouched || !targetTfm.Exists())
            return;

        Vector2 amount = pointer.Delta * Time.RealDelta;
        Quaternion turn = Quaternion.FromEuler(xInputRotSpeed * amount.X) * Quaternion.FromEuler(yInputRotSpeed * amount.Y);
        targetTfm.LocalRotation = Quaternion.Normalize(targetTfm.LocalRotation * turn);
    }

    private void SetTouched(bool isTouched)
    {
        m_isTouched = isTouched;
        onTouchStatusChanged?.Invoke(isTouched);
    }
}
