using System.Collections;
using Engine;

namespace BubbleDuel.Content.Showcase;

/// <summary>Runs the showcase: pops bubbles under the pointer, drops the die, reads it when it rests.</summary>
public sealed class ShowcaseDirector : Behaviour
{
    public GameObject? die;
    public GameObject[] bubbles = [];
    public ShowcaseInterface? ui;
    public AudioSource? audio;
    public AudioClip? popClip;
    readonly HashSet<GameObject> popped = new();
    float airTime;
    bool resting;
    Vector3 lastPosition;
    float stillFor;

    public int pops => popped.Count;
    public int? lastRead { get; private set; }

    void Start()
    {
        if (ui?.dropButton is not null) ui.dropButton.onClick.AddListener(Drop);
        popped.EnsureCapacity(bubbles.Length);
        ui?.SetPops(0, bubbles.Length); // the counter's lines are made now
        StockPopTweens();
        StartCoroutine(DropEvery(6f));
        if (ui?.title is not null)
        {
            var rect = ui.title.rectTransform;
            Tween.To(rect, () => rect.anchoredPosition, v => rect.anchoredPosition = v, rect.anchoredPosition + new Vector2(0f, -14f), 1.4f)
                .SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        }
    }

    // Quick clicks can turn a few domes inside out at once.
    const int PopsAtOnce = 4;

    /// <summary>The pops' tweens, made now and handed back to the host, which hands them out again.</summary>
    void StockPopTweens()
    {
        var t = transform;
        for (int i = 0; i < PopsAtOnce; i++) t.TweenScale(t.localScale, 1f).SetRecyclable();
        Tween.Kill(t);
    }

    /// <summary>A waiting routine: the die is thrown again every few seconds (the one pause made once).</summary>
    IEnumerator DropEvery(float seconds)
    {
        yield return new WaitForSeconds(0.3f);
        var pause = new WaitForSeconds(seconds);
        while (true)
        {
            Drop();
            yield return pause;
        }
    }

    /// <summary>
    /// The status line for each face, made with the director: every throw ends on one of them, and
    /// the first no longer makes the list in the middle of play.
    /// </summary>
    readonly string[] shows = ["The die shows 0", "The die shows 1", "The die shows 2", "The die shows 3", "The die shows 4", "The die shows 5", "The die shows 6"];

    string Shown(int face) => (uint)face < (uint)shows.Length ? shows[face] : $"The die shows {face}";

    public void Drop()
    {
        if (die == null) return;
        var body = die.GetComponent<Rigidbody>()!;
        die.transform.SetPositionAndRotation(new Vector3(Random.Range(-1f, 1f), -1.2f, -4.5f), Random.rotation);
        body.velocity = new Vector3(Random.Range(-1.5f, 1.5f), Random.Range(-1f, 1f), 0f);
        body.AddTorque(new Vector3(Random.Range(-40f, 40f), Random.Range(-40f, 40f), Random.Range(-40f, 40f)), ForceMode.Impulse);
        resting = false;
        stillFor = 0f;
        airTime = 0f;
        ui?.SetStatus("Rolling…");
    }

    void Update()
    {
        if (Input.GetMouseButtonDown(0)) TryPop(Input.mousePosition);
        WatchDie();
    }

    void TryPop(Vector3 screen)
    {
        var cam = Camera.main;
        if (cam is null || !Physics.Raycast(cam.ScreenPointToRay(screen), out var hit)) return;
        var go = hit.collider.gameObject;
        if (!go.CompareTag("Sphere") || !popped.Add(go)) return;
        // The dome turns inside out with a springy punch, and darkens: it is pressed in now.
        var t = go.transform;
        var s = t.localScale;
        t.TweenScale(new Vector3(s.X, -s.Y, s.Z), 0.18f).SetEase(Ease.OutBack).SetRecyclable();
        go.layer = 6;
        if (audio is not null && popClip is not null)
        {
            audio.pitch = Random.Range(0.92f, 1.1f);
            audio.PlayOneShot(popClip);
        }
        ui?.SetPops(popped.Count, bubbles.Length);
    }

    void WatchDie()
    {
        if (die == null || resting) return;
        airTime += Time.deltaTime;
        var p = die.transform.position;
        bool still = (p - lastPosition).Length() < 0.002f;
        lastPosition = p;
        stillFor = still ? stillFor + Time.deltaTime : 0f;
        ui?.SetFill(Math.Min(1f, airTime / 3f));
        if (stillFor > 0.3f)
        {
            resting = true;
            lastRead = DiceController.FaceUp(die);
            ui?.SetStatus(Shown(lastRead.Value));
            ui?.SetFill(1f);
        }
    }
}
