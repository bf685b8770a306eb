using WrenlowRun.Engine.Animation;
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Time;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.FrontEnd.Menus;

namespace WrenlowRun.Game.Progression.Houses;

/// <summary>A house's model. Each part has an animator with one state per step, which shows the whole part so far.</summary>
public sealed class UpgradeGO : Component
{
    const float FirstStepSmoke = 1, LaterStepSmoke = 2;

    public Upgrades[] m_Upgrades = [];

    public void RebuildHouse()
    {
        StopAllRoutines();
        foreach (var part in m_Upgrades)
            foreach (var (state, isShown) in part.Animations.Zip(part.CurrentlyActive))
                if (isShown)
                    PlayAnimationFromLastFrame(part.Animator, state);
    }

    public void UpdateObject(int upgrade, int step)
    {
        var part = m_Upgrades[upgrade];
        part.CurrentlyActive.Clear();
        part.CurrentlyActive.AddRange(part.Animations.Select((_, index) => index == step));
        StartRoutine(Build(part, step));
    }

    public void PlayAnimation(StateAnimator animator, string state) => animator.Play(state);

    public void PlayAnimationFromLastFrame(StateAnimator animator, string state) => animator.Play(state, normalisedTime: 1);

    protected override void Start() => RebuildHouse();

    protected override void OnCloned() => m_Upgrades = Array.ConvertAll(m_Upgrades, part => part.Within(Object));

    IEnumerator<Wait> Build(Upgrades part, int step)
    {
        if (step > 0 && part.SmokeParticles is { } smoke)
        {
            smoke.Object.SetActive(true);
            smoke.Clear();
            smoke.Play();
        }
        else
        {
            NMenuManager.Manager.PlayCameraSmoke();
        }

        yield return Wait.Seconds(step == 0 ? FirstStepSmoke : LaterStepSmoke);
        PlayAnimation(part.Animator, part.Animations[step]);
    }

    /// <summary>One part. Its objects lie under the model's child that is named by its label.</summary>
    public sealed class Upgrades
    {
        public string Label = "";
        public StateAnimator Animator = null!;
        public SceneObject[] UpgradeGO = [];
        public string[] Animations = [];
        public Sprite[] UpgradeView = [];

        /// <summary>
        /// Which step shows. The template and its copies share this list, so the file holds what the player sees.
        /// </summary>
        public List<bool> CurrentlyActive = [];

        public ParticleEffect? SmokeParticles;

        internal Upgrades Within(SceneObject model)
        {
            var (copy, part) = ((Upgrades)MemberwiseClone(), model.Find(Label)!);
            copy.Animator = part.Get<StateAnimator>()!;
            copy.UpgradeGO = Array.ConvertAll(UpgradeGO, step => part.Find(step.Name)!);
            copy.SmokeParticles = part.GetInChildren<ParticleEffect>(includeInactive: true);
            return copy;
        }
    }
}
