namespace BubbleDuel.Content.Sounds;

/// <summary>
/// Struck-bar voices for melodies and jingles. A marimba bar is tuned so its first overtone sits
/// two octaves up (about 4×); a celesta-like bell adds slightly stretched, longer-ringing partials.
/// </summary>
public static class Mallet
{
    public static void Marimba(float[] target, int start, double hz, double amplitude, double decay = 0.55,
        bool wrap = false)
    {
        // Low bars ring longer than high ones.
        double ring = decay * Math.Clamp(Math.Sqrt(440 / hz), 0.6, 1.6);
        Modal.Ring(target, start, hz, amplitude, ring, attack: 0.0015, wrap: wrap);
        Modal.Ring(target, start, hz * 3.99, amplitude * 0.22, ring * 0.16, attack: 0.0008, wrap: wrap);
        Modal.Ring(target, start, hz * 9.9, amplitude * 0.06, ring * 0.05, attack: 0.0005, wrap: wrap);
    }

    public static void Bell(float[] target, int start, double hz, double amplitude, double decay = 0.9,
        bool wrap = false)
    {
        Modal.Ring(target, start, hz, amplitude, decay, attack: 0.001, wrap: wrap);
        Modal.Ring(target, start, hz * 2.01, amplitude * 0.35, decay * 0.55, attack: 0.001, wrap: wrap);
        Modal.Ring(target, start, hz * 3.02, amplitude * 0.12, decay * 0.35, attack: 0.0008, wrap: wrap);
        Modal.Ring(target, start, hz * 4.15, amplitude * 0.08, decay * 0.2, attack: 0.0006, wrap: wrap);
    }
}
