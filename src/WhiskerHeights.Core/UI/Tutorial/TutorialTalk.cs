using System.Collections;
using WhiskerHeights.Art;
using WhiskerHeights.Platform;

namespace WhiskerHeights.UI.Tutorial;

/// <summary>
/// The guide's talk: it jumps in ("start"), then types each line one character a frame while it
/// talks ("talk", then "talk_loop"), and idles when the line is out. A tap on the skip button
/// finishes the line being typed, or shows the next one, or ends the talk.
/// </summary>
public sealed class TutorialTalk
{
    private readonly Component _owner;
    private readonly TutorialView _view;
    private IReadOnlyList<string> _lines = [];
    private Sequence? _typing;
    private string _line = "";
    private bool _entering;

    public TutorialTalk(Component owner, TutorialView view)
    {
        _owner = owner;
        _view = view;
        view.NPCSkeletonGraphic.AnimationState.Complete += OnGuideAnimationComplete;
    }

    /// <summary>Runs when the last line is on screen and tapped; the lesson decides what follows.</summary>
    public Action? TalkOver;

    /// <summary>Chooses the lines once "start" completes (the gift steps swap in their own list then).</summary>
    public Func<IReadOnlyList<string>, IReadOnlyList<string>>? LinesOnEntry;

    /// <summary>True while a line is being typed.</summary>
    public bool isShowingText { get; private set; }

    /// <summary>The localisation keys of the lines of the current talk.</summary>
    public IReadOnlyList<string> DisplayText => _lines;

    /// <summary>Index of the line on screen.</summary>
    public int textCount { get; private set; }

    /// <summary>True from the start of a talk until its last line was tapped away.</summary>
    public bool Talking { get; private set; }

    /// <summary>The guide comes in and, once it stands, starts on the first of <paramref name="lines"/>.</summary>
    public void Start(IReadOnlyList<string> lines)
    {
        Stop();
        _lines = lines;
        textCount = 0;
        Talking = true;
        _entering = true;
        _view.BtnSkip.SceneObject.SetActive(true);
        _view.BtnSkip.SuspendClick(true);
        _view.SpeechBox.SetActive(false);
        _view.NPC.SetActive(true);
        _view.NPCSkeletonGraphic.Play("start", loop: false, resetPose: true);
    }

    /// <summary>The talk is cut short: typing stops and nothing waits for "start" any more.</summary>
    public void Stop()
    {
        if (_typing != null)
            _owner.StopSequence(_typing);
        _typing = null;
        isShowingText = false;
        _entering = false;
        Talking = false;
    }

    private void OnGuideAnimationComplete(TrackEntry entry)
    {
        string name = entry.Animation.Name;
        if (name == "start" && _entering)
        {
            _entering = false;
            _view.SpeechBox.SetActive(true);
            if (LinesOnEntry != null)
                _lines = LinesOnEntry(_lines);
            textCount = 0;
            ShowLine();
            _view.BtnSkip.SuspendClick(false);
        }
        else if (name == "talk")
        {
            _view.SpeechBox.SetActive(true);
            if (isShowingText)
                _view.NPCSkeletonGraphic.Play("talk_loop", loop: true);
        }
    }

    private void ShowLine()
    {
        _view.SpeechBox.SetActive(true);
        _view.NPCSkeletonGraphic.Play("talk", loop: false);
        _view.txtDialog.Value = "";
        // A talk with no lines has nothing to type; the next tap ends it.
        if (textCount >= _lines.Count)
        {
            Idle();
            return;
        }
        if (!isShowingText)
            _typing = _owner.StartSequence(Type(Language.GetKey(_lines[textCount])));
    }

    private IEnumerator Type(string line)
    {
        SoundController.Of(_owner.Runtime).PlaySound(GameSound.TutorialTyping);
        _line = line;
        isShowingText = true;
        _view.txtDialog.Value = "";
        for (int n = 1; n <= line.Length; n++)
        {
            _view.txtDialog.SetValue(line.AsSpan(0, n));
            yield return null;
        }
        isShowingText = false;
        _typing = null;
        Idle();
    }

    private void Idle() => _view.NPCSkeletonGraphic.Play("idle", loop: true);

    /// <summary>A tap on the skip button.</summary>
    public void OnSkipTextClick()
    {
        if (!Talking || _entering)
            return;
        if (isShowingText)
        {
            if (_typing != null)
                _owner.StopSequence(_typing);
            _typing = null;
            _view.txtDialog.Value = _line;
            isShowingText = false;
            Idle();
            return;
        }
        if (textCount + 1 < _lines.Count)
        {
            textCount++;
            ShowLine();
            return;
        }
        Idle();
        Talking = false;
        TalkOver?.Invoke();
    }
}
