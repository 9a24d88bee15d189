using Bramquill.Client.Combat;
using Bramquill.Client.Toolkit;
using Bramquill.Client.UI;
using Bramquill.Driver;
using Bramquill.Driver.Lint;
using Bramquill.Engine;

namespace Bramquill.Client.Tests.Harness;

public sealed class ScreenLintTests
{
    /// <summary>The handlers the fixtures' buttons name.</summary>
    private sealed class Handlers : Component
    {
        public Label? Shown { get; set; }

        public void OnButtonClick_Change(Node sender) => Shown!.text = "바뀜";

        public void OnButtonClick_Nothing(Node sender)
        {
        }
    }

    /// <summary>Plays a scene built by <paramref name="build"/> for some frames under a lint of its own.</summary>
    private static (HeadlessGame Game, ScreenLint Lint) Play(Action<Node, Handlers> build, Action<HeadlessGame>? act = null)
    {
        var lint = new ScreenLint();
        var game = HeadlessGame.Start(() =>
        {
            SceneManager.Register("LintFixture", scene =>
            {
                var handlers = scene.Root.AddComponent<Handlers>();
                handlers.Shown = Build.Text("그대로", 22).Size(200, 40).At(0, -500).GetComponent<Label>();
                scene.Root.Add(handlers.Shown!.node);
                build(scene.Root, handlers);
                ButtonFactory.Bind(scene.Root, scene.Root);
            });
            SceneManager.LoadScene("LintFixture");
        });
        game.Lint = lint;
        game.Step(5);
        act?.Invoke(game);
        game.Step(70);
        return (game, lint);
    }

    private static Node Button(string text, string handler = "OnButtonClick_Change", string? name = null) =>
        Theme.Button(text, handler, ButtonKind.Blue, 200, 80, name);

    public static TheoryData<string, string?> Faults => new()
    {
        // Wrapped text taller than its box.
        { "wrapped", LintRule.TextOutsideRect },
        // A floating word hung near the left edge.
        { "edge word", LintRule.TextOffCanvas },
        // A line cut by the panel that clips it.
        { "masked", LintRule.TextCut },
        // A row half out of a list that scrolls is not cut for good.
        { "scrolled row", null },
        { "off canvas", LintRule.ButtonOffCanvas },
        // A picture drawn over a button's corner takes its taps there.
        { "covered", LintRule.ButtonCovered },
        // Hidden whole under an opaque panel, a button is not seen at all.
        { "hidden whole", null },
        // A panel that lets taps through hides the button, and a tap on the panel presses it.
        { "hidden yet tapped", LintRule.ButtonCovered },
        // A badge with a word grows to the word instead of stacking its letters in a dot.
        { "word badge", null },
        // A row of the list's own kind pinned at its edge lets the rows beneath be tapped on the part in sight; any other panel covers them.
        { "pinned own row", null },
        { "pinned panel", LintRule.ButtonCovered },
        { "twins", LintRule.SameButtons },
        // Rows of one list may say the same.
        { "rows", null },
        { "no handler", LintRule.DeadButton },
        // Drawn grey, a button says it cannot be used.
        { "grey button without handler", null },
        { "bare", LintRule.BarePanel },
        { "missing picture", LintRule.MissingPicture },
        // Moving every frame, the overflowing text is never at rest and never judged.
        { "moving", null },
        // A floating word drifts all its life, and is judged while it holds: at the edge it is cut, kept inside it is whole.
        { "drifting word at the edge", LintRule.TextOffCanvas },
        { "drifting word kept inside", null },
    };

    /// <summary>Each kind of fault fails the frame that shows it, naming the rule; the look-alikes that are fine do not.</summary>
    [Theory]
    [MemberData(nameof(Faults))]
    public void A_frame_fails_for_each_kind_of_fault_and_not_for_its_look_alikes(string fixture, string? rule)
    {
        var (game, lint) = Play((root, _) => Stage(root, fixture));
        using (game)
        {
            var rules = lint.Failures.Select(f => f.Rule).Distinct().ToList();
            if (rule == null)
            {
                Assert.Empty(lint.Failures);
            }
            else
            {
                Assert.Equal([rule], rules);
                Assert.All(lint.Failures, f => Assert.Contains("LintFixture", f.Screen, StringComparison.Ordinal));
            }

            game.Tolerated.Add("art/none/such");
        }
    }

    private static void Stage(Node root, string fixture)
    {
        switch (fixture)
        {
            case "wrapped":
                root.Add(Build.Text("한 줄에 들어가지 않는 긴 글이 세 줄로 넘칩니다", 22).Size(140, 30).At(0, 0));
                break;
            case "edge word":
                {
                    var word = Build.Text("특수 회피", 30).Size(0, 0).Anchor(0, 0.5f, 10, 0);
                    word.GetComponent<Label>()!.horizontalOverflow = HorizontalWrapMode.Overflow;
                    root.Add(word);
                    break;
                }

            case "masked":
                {
                    var panel = new Node("Panel").Size(200, 40).At(0, 0);
                    panel.AddComponent<RectMask>();
                    panel.Add(Build.Text("아래가 잘리는 글", 22).Size(200, 40).At(0, -20));
                    root.Add(panel);
                    break;
                }

            case "scrolled row":
                {
                    var view = new Node("List").Size(300, 200).At(0, 0);
                    view.AddComponent<RectMask>();
                    var content = new Node("Content").Size(300, 600).Anchor(0.5f, 1, 0, 0);
                    var scroll = view.AddComponent<ScrollRect>();
                    scroll.content = content;
                    view.Add(content);
                    for (var i = 0; i < 6; i++)
                    {
                        content.Add(Build.Text("줄 " + i, 22).Size(280, 40).Anchor(0.5f, 1, 0, -5 - (i * 45)));
                    }

                    root.Add(view);
                    break;
                }

            case "pinned own row":
            case "pinned panel":
                {
                    var view = Build.ScrollColumn(out var content, new Flow(8, KeepHeights: true), "List").Size(400, 465).At(0, 0);
                    for (var i = 0; i < 6; i++)
                    {
                        content.Add(ListRow("Row_" + i));
                    }

                    var pinned = fixture == "pinned own row" ? ListRow("Row_mine") : Theme.Panel().Named("Plate").Size(400, 100);
                    pinned.GetComponent<Image>()!.raycastTarget = true;
                    view.Add(pinned.Anchor(0.5f, 0, 0, 0));
                    root.Add(view);
                    break;
                }

            case "off canvas":
                root.Add(Button("확인").Anchor(1, 0.5f, 60, 0));
                break;
            case "covered":
                root.Add(Button("확인").At(0, 0), Theme.Picture("art/ui/theme/panel", 60, 60, "Wing").At(90, 30));
                root.Find("Wing")!.GetComponent<Image>()!.raycastTarget = true;
                break;
            case "hidden whole":
                root.Add(Button("확인").At(0, 0), Theme.Panel().Size(400, 300).At(0, 0));
                break;
            case "hidden yet tapped":
                {
                    var panel = Theme.Panel().Size(400, 300).At(0, 0);
                    panel.GetComponent<Image>()!.raycastTarget = false;
                    root.Add(Button("확인").At(0, 0), panel);
                    break;
                }

            case "word badge":
                root.Add(Theme.Badge("GO_replay", "리플레이").At(0, 0));
                break;
            case "twins":
                root.Add(Button("건너뛰기", name: "Button_Skip").At(0, 200), Button("건너뛰기", name: "Button_Pass").At(0, -200));
                break;
            case "rows":
                root.Add(new Node("Row_0").Size(300, 100).At(0, 200).Add(Button("받기", name: "Button_Get")));
                root.Add(new Node("Row_1").Size(300, 100).At(0, -200).Add(Button("받기", name: "Button_Get")));
                break;
            case "no handler":
                root.Add(Button("확인", "OnButtonClick_Gone").At(0, 0));
                break;
            case "grey button without handler":
                {
                    var b = Button("확인", "OnButtonClick_Gone").At(0, 0);
                    b.GetComponent<Image>()!.grey = 1;
                    root.Add(b);
                    break;
                }

            case "bare":
                root.Add(new Node("Frame").Size(200, 200).At(0, 0).AddComponentAnd<Image>());
                break;
            case "missing picture":
                root.Add(Build.Picture("art/none/such", "Lost", nativeSize: false).Size(64, 64).At(0, 0));
                break;
            case "drifting word at the edge":
            case "drifting word kept inside":
                {
                    var pool = BQEffectManager.Build();
                    root.Add(pool);
                    var word = pool.GetComponent<BQEffectManager>()!.getTextEffect();
                    word.StartEffect(new System.Numerics.Vector3(-350, 0, 0), "특수 회피", BQEffectManager.WordSize, Color.white, false, 10, 0);
                    if (fixture.EndsWith("inside", StringComparison.Ordinal))
                    {
                        word.KeepInside();
                    }

                    break;
                }

            case "moving":
                {
                    var text = Build.Text("한 줄에 들어가지 않는 긴 글이 세 줄로 넘칩니다", 22).Size(140, 30).At(0, 0);
                    text.AddComponent<Drift>();
                    root.Add(text);
                    break;
                }
        }
    }

    /// <summary>A list's row: a panel of its own kind with a button.</summary>
    private static Node ListRow(string name)
    {
        var row = Theme.Panel().Named(name).Size(400, 100);
        row.AddComponent<RowKind>();
        return row.Add(new Node("Inner").Fill().Add(Button("파티", name: "Button_team").At(100, 0)));
    }

    private sealed class RowKind : Component;

    /// <summary>Moves its node a little every frame, as a tween does.</summary>
    private sealed class Drift : Component
    {
        protected override void Update() => node.anchoredPosition += new System.Numerics.Vector2(0.5f, 0);
    }

    /// <summary>Where the lint is enforced, as in the play-throughs, a game that showed a fault fails as it ends.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_enforced_lint_fails_the_game_at_its_end(bool enforced)
    {
        var (game, _) = Play((root, _) => Stage(root, "off canvas"));
        var was = ScreenLint.Enforced;
        ScreenLint.Enforced = enforced;
        try
        {
            var failure = Record.Exception(game.Dispose);
            Assert.Equal(enforced, failure is GameTestException { Message: var m } && m.Contains(LintRule.ButtonOffCanvas, StringComparison.Ordinal));
        }
        finally
        {
            ScreenLint.Enforced = was;
        }
    }

    /// <summary>
    /// A window that comes over a button at rest, with a button of the same text, makes no twins: whichever frame
    /// it comes in, between the lint's looks at the button beneath.
    /// </summary>
    [Fact]
    public void A_window_over_a_button_of_the_same_text_makes_no_twins_whenever_it_comes()
    {
        // The lint looks again at a button at rest every ten frames.
        for (var frames = 0; frames <= 10; frames++)
        {
            var (game, lint) = Play((root, _) => root.Add(Button("진화", name: "Button_Evolve").At(0, -400)), g =>
            {
                g.Step(frames);
                var root = SceneManager.Active!.Root;
                root.Add(Theme.Panel().Size(600, 1000).At(0, 0).Add(Button("진화", name: "Button_Evolve").At(0, -300)));
                ButtonFactory.Bind(root, root);
            });
            using (game)
            {
                Assert.True(lint.Failures.Count == 0, $"after {frames} frames: " + string.Join("\n", lint.Lines()));
            }
        }
    }

    /// <summary>A tap on a button that looks enabled must change something on screen within a second.</summary>
    [Theory]
    [InlineData("OnButtonClick_Nothing", true)]
    [InlineData("OnButtonClick_Change", false)]
    public void A_tap_that_changes_nothing_fails(string handler, bool fails)
    {
        var (game, lint) = Play((root, _) => root.Add(Button("눌러 보기", handler, "Button_Try").At(0, 0)), g => g.Tap("Button_Try"));
        using (game)
        {
            Assert.Equal(fails ? [LintRule.TapDidNothing] : [], lint.Failures.Select(f => f.Rule));
        }
    }
}

internal static class FixtureNodes
{
    public static Node AddComponentAnd<T>(this Node n)
        where T : Component, new()
    {
        n.AddComponent<T>();
        return n;
    }
}
