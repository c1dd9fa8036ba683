using System.Collections;
using System.Numerics;
using Kemblo.Engine;
using Tessaryn.SDK.Config;

namespace Kemblo;

/// <summary>
/// The dress-up's two tips: a roll through quick random outfits that stops on one serving the task, and the doll's
/// own box outfit. Every item goes on through the menu's press, so the task and the pickers follow each one.
/// </summary>
public static class DressupTips
{
    public const string RandomButtonKey = "RandomDressupButton";
    public const string OriginalButtonKey = "OriginalDressupButton";
    public const int ButtonHidden = -2;
    public const int numOfTasksToSolveInRoll = 15;
    public const string TipVfxName = "DressupTipVfx";
    public const string SparkleSound = "Sparkle";

    /// <summary>A random kind the task does not ask for goes on about half the time.</summary>
    const float ExtraChance = 0.5f;

    /// <summary>After onboarding, when either tip button is set to show (a video, free, or a price).</summary>
    public static bool IsFeatureActive() =>
        UserData.OnBoardingDone && (FirebaseHelper.GetInt(RandomButtonKey, ButtonHidden) >= -1 || FirebaseHelper.GetInt(OriginalButtonKey, ButtonHidden) >= -1);

    /// <summary>The items that came with the doll in her box, in box order, without dolls; none without a box. Read afresh each time.</summary>
    public static IEnumerable<CreateElement> GetDollsOriginalDressing(CreateElement dollElement)
    {
        if (dollElement.Box is not { } box)
            yield break;
        foreach (var element in box.CreateElements.ToList())
            if (!element.IsDoll)
                yield return element;
    }

    /// <summary>The random tip's roll: input blocked, a spin and a sparkle, 15 dressings a fifteenth of a second apart, the last one for her own task.</summary>
    public static IEnumerator Roll(DressupManager manager, DressupMenu menu)
    {
        AppManager.BusyPanelShow(false);
        try
        {
            if (manager.Node.Find(TipVfxName) is { } vfx)
                VFXManager.Instance?.Show(DressupManager.AddElementEffect, EffectPlace(vfx));
            manager.Rotator?.Punch();
            RestartVfx(manager);
            manager.Rotator?.Roll1080();
            SoundCue.Play(SparkleSound);
            for (var index = 1; index <= numOfTasksToSolveInRoll; index++)
            {
                var last = index == numOfTasksToSolveInRoll;
                RandomTaskSolve(manager, menu, effect: false, newTask: !last, ignoreApproveButton: !last);
                yield return Wait.Seconds(1f / numOfTasksToSolveInRoll);
            }
        }
        finally
        {
            AppManager.BusyPanelHide();
        }
        Settle(manager, menu);
    }

    /// <summary>The box tip: the tip's swirl, then her box items back on with a double turn.</summary>
    public static void BackToBag(DressupManager manager, DressupMenu menu, bool effect)
    {
        RestartVfx(manager);
        SoundCue.Play(SparkleSound);
        TakeAllOff(manager);
        if (effect)
            manager.Rotator?.RollTimes(2, true);
        if (manager.Doll?.Element is { } doll)
            foreach (var element in GetDollsOriginalDressing(doll).ToList())
                if (!manager.Contains(element))
                    menu.OnElementPress(element, effect, tags: false, isRandom: false, changeCatagory: true);
        Settle(manager, menu);
    }

    /// <summary>
    /// One random dressing: everything off, then for each kind of her series an unlocked item, always for a kind the
    /// task asks for, never for a basic kind it does not, and otherwise by chance; a chance kind that would take a
    /// required one off again is left out.
    /// </summary>
    public static void RandomTaskSolve(DressupManager manager, DressupMenu menu, bool effect, bool newTask, bool ignoreApproveButton)
    {
        TakeAllOff(manager);
        if (manager.Doll?.Element is not { Series: { } series } doll || menu.Task is not { } own)
            return;
        var serve = newTask ? DressupTask.GetTask(doll, save: false) : own;
        var basic = DressupTask.GetBasicTypes(own.taskType);
        var blocked = serve.types.SelectMany(DressingRules.TypesToClear).Except(serve.types).ToHashSet();
        foreach (var type in series.DressupTypes)
        {
            if (!serve.types.Contains(type) && (basic.Contains(type) || blocked.Contains(type) || Chance.Value() > ExtraChance))
                continue;
            var candidates = series.GetElementsByType(type).Where(element => !element.IsLocked).ToList();
            if (candidates.Count == 0)
                continue;
            var pick = candidates[Chance.Range(0, candidates.Count)];
            if (manager.Contains(pick))
                continue;
            menu.OnElementPress(pick, effect, tags: false, isRandom: ignoreApproveButton, changeCatagory: true);
        }
    }

    static void TakeAllOff(DressupManager manager)
    {
        foreach (var worn in manager.GetElements().ToList())
            if (!worn.Element.IsDoll)
                manager.RemoveElement(worn.Element);
    }

    /// <summary>
    /// A tip ends with the dressing marked changed and the pickers and task brought up to date, as the last item
    /// press alone leaves them stale when nothing went on.
    /// </summary>
    static void Settle(DressupManager manager, DressupMenu menu)
    {
        manager.SetDirty();
        menu.StandardScrollers?.RefreshButtons();
        menu.RefreshTask(false, true);
    }

    /// <summary>Where a node of the dress-up's menu shows, in the effects' own canvas, which stands before another camera.</summary>
    static Vector3 EffectPlace(Node node)
    {
        if (node.GetComponentInParent<Canvas>()?.Camera is not { } camera || VFXManager.Instance?.Node.GetComponentInParent<Canvas>() is not { } effects)
            return node.WorldPosition;
        var screen = camera.WorldToScreen(node.WorldPosition);
        return new FingerSpace(effects.Camera, effects.PlaneDistance).FromScreen(new Vector2(screen.X, screen.Y));
    }

    static void RestartVfx(DressupManager manager)
    {
        if (manager.Node.Find(TipVfxName) is not { } vfx)
            return;
        vfx.SetActive(false);
        vfx.SetActive(true);
    }
}
