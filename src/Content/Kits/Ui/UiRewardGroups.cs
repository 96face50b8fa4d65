namespace Orvalis.Content;

/// <summary>Makes the button groups that end a reward screen. The name, which must be unique, starts each button's name.</summary>
public static class UiRewardGroups
{
    extension(UiKit ui)
    {
        /// <summary>One button that goes on.</summary>
        public SceneObject NextGroup(string name, string title)
        {
            var group = new NextOnlyBtnGroup();
            return ui.Grouped(group, name, ui.Button(title, Tone.Positive).Named(name + "Next").As(out group.m_nextBtn));
        }

        /// <summary>A video, and after a while a way to decline it.</summary>
        public SceneObject VideoGroup(string name, string title, string refusal = "No thanks")
        {
            var group = new RVBtnGroup();
            return ui.Grouped(group, name,
                ui.VideoButton(title).Named(name + "Video").Sparkling().Inviting().As(out group.m_RVBtn),
                ui.Refusal(group, name, refusal));
        }

        /// <summary>One button that flies the gain to the bar.</summary>
        public SceneObject CollectGroup(string name)
        {
            var group = new CollectOnlyBtnGroup();
            return ui.Grouped(group, name, ui.Collect(name).As(out group.m_collectBtn));
        }

        /// <summary>Three times the gain for a video: a <see cref="CollectX3BtnGroup"/> or a <see cref="CollectRVBtnGroup"/>.</summary>
        public SceneObject MultiplyGroup<T>(string name) where T : AMultiplyBtnGroup, new()
        {
            var group = new T();
            return ui.Grouped(group, name,
                ui.VideoButton("Collect x3", CurrencyType.SoftCurrency).Named(name + "Video").Inviting().As(out group.m_collectRVBtn),
                ui.Collect(name).Inactive().As(out group.m_collectBtn),
                ui.Refusal(group, name, "No thanks"));
        }

        private SceneObject Collect(string name) =>
            ui.PriceButton("Collect", Tone.Positive, CurrencyType.SoftCurrency).Named(name + "Collect").OfKind(KorvexButton.Type.Claim);

        private SceneObject Refusal(ARewardedBtnGroup group, string name, string title) =>
            ui.TextButton(title).Named(name + "NoThanks").As(out group.m_noThanksBtn);

        private SceneObject Grouped(ABtnGroup group, string name, params SceneObject[] buttons) =>
            ui.Column(ui.Theme.Gap / 2, buttons).Named(name + "Buttons").Popping().As(out group.m_visibility).With(group);
    }
}
