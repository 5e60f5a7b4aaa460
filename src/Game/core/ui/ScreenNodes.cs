using System.Globalization;

namespace orvel.UI;

/// <summary>What screens do to the nodes of their templates. Every path must exist; "." is the node itself.</summary>
public static class ScreenNodes
{
    public const string ClickSound = "btn_click";
    public const string CloseSound = "btn_off";

    const float FlightDistance = 600, FlightSeconds = 0.5f;

    extension(Node node)
    {
        /// <summary>Makes this the one thing that a button does, after a sound unless that is null.</summary>
        public Button OnClick(string path, Action action, string? sound = ClickSound)
        {
            var button = node.Get<Button>(path);
            button.Clicked.Clear();
            if (sound is not null)
                button.Clicked.Add(() => AudioManager.playAudio(sound));
            button.Clicked.Add(action);
            return button;
        }

        public Button OnClose(string path, Action action) => node.OnClick(path, action, CloseSound);

        public void SetText(string path, string words) => node.Get<Text>(path).Value = words;

        public void SetText(string path, long number) => node.Get<Text>(path).Show(number);

        /// <summary>Shows the sprite at a resource path, or nothing if there is none.</summary>
        public Image SetSprite(string path, string sprite)
        {
            var image = node.Get<Image>(path);
            image.Sprite = Assets.Find<Sprite>(sprite);
            return image;
        }

        public void Show(string path, bool shown = true) => node[path].Active = shown;

        /// <summary>A dialog's body draws back, then leaves over the top of the screen.</summary>
        public void FlyOut(Action gone)
        {
            node.StopTweens();
            node.MoveYTo(node.Position.Y + FlightDistance, FlightSeconds).Eased(Ease.InBack).Then(gone);
        }

        /// <summary>Switches on the first so many children and the others off, as for a row of stars.</summary>
        public void ShowFirst(int count)
        {
            for (var i = 0; i < node.Children.Count; i++)
                node.Children[i].Active = i < count;
        }

        /// <summary>Replaces a list's cells by one copy of its first child, the switched-off template, for each item.</summary>
        public List<Node> Rebuild<T>(IEnumerable<T> items, Action<Node, T> fill)
        {
            node.DestroyChildren(keep: 1);
            List<Node> cells = [];
            foreach (var item in items)
            {
                var cell = node.Children[0].Clone();
                cell.Name += cells.Count.ToString(CultureInfo.InvariantCulture);
                cell.Active = true;
                cells.Add(cell);
                fill(cell, item);
            }
            return cells;
        }

        /// <summary>
        /// The children leave at once, so paths, counts and layouts no longer see them, and are gone at the frame's end.
        /// </summary>
        public void DestroyChildren(int keep)
        {
            foreach (var child in node.Children.Skip(keep).Reverse().ToArray())
            {
                child.Active = false;
                child.SetParent(null);
                child.Destroy();
            }
        }
    }
}
