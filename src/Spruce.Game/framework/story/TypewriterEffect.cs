/*
 * Reveals a text by setting an ever longer beginning of it on the label, with a wait after each
 * letter. StartTyping resets through ClearText, stores the text and runs Type, while SkipTyping
 * stops that routine and may show the rest at once. Within the class only ShowLetters writes
 * currentIndex and the label, which keeps progress and visible text in step. isTyping and
 * isComplete are never both true; both are false after a stop halfway.
 */
namespace Spruce.Game;

/// <summary>Shows a text letter by letter.</summary>
public sealed class TypewriterEffect : Behaviour
{
    /// <summary>The one on this node, if left out.</summary>
    public Label? textComponent;

    /// <summary>Seconds per letter.</summary>
    public float typingSpeed = 0.05f;

    public bool startTypingOnStart;
    public string initialText = "Hello! This is a typewriter effect.";
    public bool playSoundOnEachChar;
    public AudioSource? audioSource;
    public AudioClip? typeSound;
    public bool skipOnClick = true;

    /// <summary>Without it, a skip leaves the text unfinished.</summary>
    public bool autoCompleteOnSkip = true;

    public bool usePunctuationPauses = true;
    public float commaPause = 0.1f, periodPause = 0.3f, questionPause = 0.3f, exclamationPause = 0.3f;

    string fullText = "";
    int currentIndex;
    bool isTyping, isComplete;
    Routine? typingRoutine;

    /// <summary>Types the last text again.</summary>
    public void StartTyping() => StartTyping(fullText);

    public void StartTyping(string text)
    {
        if (text == "" || textComponent == null)
            return;
        // This empties fullText as well, but the parameter still holds the text, so typing the
        // last one again works.
        ClearText();
        (fullText, isTyping) = (text, true);
        typingRoutine = Run(Type());
    }

    public void StopTyping()
    {
        typingRoutine?.Stop();
        isTyping = false;
    }

    public void SkipTyping()
    {
        if (!isTyping || textComponent == null)
            return;
        StopTyping();
        if (!autoCompleteOnSkip)
            return;
        ShowLetters(fullText.Length);
        isComplete = true;
    }

    public void ClearText()
    {
        // Must come before the text is emptied: a routine still running would ask ShowLetters for
        // more letters than the empty text has, and throw.
        StopTyping();
        (fullText, isComplete) = ("", false);
        ShowLetters(0);
    }

    public void SetTypingSpeed(float speed) => typingSpeed = speed;

    public void SetTextComponent(Label? tmpComponent) => textComponent = tmpComponent;

    public void SetAudioSource(AudioSource? source) => audioSource = source;

    public void SetTypeSound(AudioClip? clip) => typeSound = clip;

    public void SetSoundEnabled(bool enabled) => playSoundOnEachChar = enabled;

    public bool IsTyping() => isTyping;

    public bool IsComplete() => isComplete;

    /// <summary>
    /// After 3 of 12 letters this gives 0.25. The cast prevents integer division, and the empty
    /// text is caught because its length is zero.
    /// </summary>
    public float GetProgress() => fullText == "" ? 0 : (float)currentIndex / fullText.Length;

    public float GetPunctuationPause(char character) => character switch
    {
        ',' => commaPause,
        '.' => periodPause,
        '?' => questionPause,
        '!' => exclamationPause,
        _ => 0,
    };

    protected override void OnFirstFrame()
    {
        textComponent ??= Node.Get<Label>();
        // Looked up only if sound is on by now. When it is switched on later, SetAudioSource must
        // supply a source, or the letters stay silent.
        if (playSoundOnEachChar)
            audioSource ??= Node.Get<AudioSource>();
        if (startTypingOnStart)
            StartTyping(initialText);
    }

    protected override void OnUpdate()
    {
        if (skipOnClick && Pointer.Pressed)
            SkipTyping();
    }

    IEnumerator<Wait> Type()
    {
        foreach (var letter in fullText)
        {
            ShowLetters(currentIndex + 1);
            if (playSoundOnEachChar && typeSound != null)
                audioSource?.PlayOneShot(typeSound);
            // ShowLetters has already raised currentIndex, so at the last letter it equals the
            // length and adds no pause. In "Oh, no!" the comma waits 0.1 + 0.05 = 0.15 s, but the
            // final mark only 0.05 s.
            var pause = usePunctuationPauses && currentIndex < fullText.Length ? GetPunctuationPause(letter) : 0;
            yield return Wait.Seconds(Math.Max(0, pause) + typingSpeed);
        }
        (isTyping, isComplete) = (false, true);
    }

    void ShowLetters(int count)
    {
        currentIndex = count;
        textComponent?.Text = fullText[..count];
    }
}
