/*
 * Keeps a stored volume and its mixer in step: setting Value pushes to the mixer, while enabling
 * or inspecting pulls from it.
 */
namespace fennorak.modules.sound;

/// <summary>One exposed volume of a mixer, in decibels.</summary>
public class AudioMixerParameter : ScriptableModel
{
    public AudioMixer? mixer;
    public string parameterName = "";
    public float value;

    public float Value
    {
        get => value;
        set
        {
            this.value = value;
            UpdateValue();
        }
    }

    public void UpdateValue() => mixer?.SetFloat(parameterName, value);

    /// <summary>
    /// Without a mixer, or when it gives no number, the stored value stays.
    /// </summary>
    public void OnInspected() => value = mixer?.GetFloat(parameterName) ?? value;

    protected override void WhenEnabled() => OnInspected();
}
