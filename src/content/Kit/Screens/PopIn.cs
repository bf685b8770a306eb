namespace WrenlowRun.Content;

sealed class PopIn : Component
{
    protected override void OnEnable()
    {
        Object.LocalScale = new(0.85f);
        Tween.Scale(Object, Vector3.One, 0.2f, Ease.Overshoot);
    }
}
