namespace MarvoZindo.Tests.Match3;

public sealed class LevelBannerTests
{
    [Fact]
    public void The_sub_chapter_tag_hangs_under_the_title_once_it_has_a_width_and_stays_put_without_a_title() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                game.LogIn();
                (ModelZindo.zindo_sous_chapitre, ModelZindo.zindo_nb_sous_chapitre) = (3, 10);
                var banner = World.Add(new ChangementNiveau());
                // The chapter's group holds its ribbon, its title and the sub-chapter's tag.
                Node chapter = banner.Node.Children[2];
                (Label title, Node tag) = (chapter.Children[1].Get<Label>()!, chapter.Children[2]);
                Vector2 rest = tag.LocalPosition.XY();
                Vector2 Hung() => new(title.RenderedSize.X / 2, -title.RenderedSize.Y / 2 - 0.05f);

                // A chapter with no title: the tag stays where it is, now and on the frames after.
                ModelZindo.zindo_chapitre = 0;
                banner.SetTexte(false, false);
                game.Frames(2);
                Assert.Equal("", title.Text);
                Assert.Equal(rest, tag.LocalPosition.XY());
                // Nor is there anything to wait for.
                Assert.False(banner.MustMajCentrageSousNiv);

                // A title that has no width yet: the tag waits, and is placed on the first frame the title has one.
                ModelZindo.zindo_chapitre = 1;
                title.Node.ScaleX = 0;
                banner.SetTexte(false, false);
                game.Frames(2);
                Assert.NotEqual("", title.Text);
                Assert.True(banner.MustMajCentrageSousNiv);
                Assert.Equal(rest, tag.LocalPosition.XY());
                title.Node.ScaleX = 1;
                game.Frames(1);
                Assert.False(banner.MustMajCentrageSousNiv);
                Vector2 hung = Hung();
                Assert.Equal(hung, tag.LocalPosition.XY());
                Assert.True(hung.X > 0.5f);

                // Back to no title: the tag keeps the place it had.
                ModelZindo.zindo_chapitre = 0;
                banner.SetTexte(false, false);
                game.Frames(1);
                Assert.Equal(hung, tag.LocalPosition.XY());
            }
        );

    [Fact]
    public void The_chapter_pop_hangs_the_sub_chapter_tag_under_the_title_it_shows() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                game.LogIn();
                (ModelZindo.zindo_chapitre, ModelZindo.zindo_sous_chapitre, ModelZindo.zindo_nb_sous_chapitre) = (
                    1,
                    3,
                    10
                );
                var banner = World.Add(new ChangementNiveau());
                Node chapter = banner.Node.Children[2];
                (Label title, Node tag) = (chapter.Children[1].Get<Label>()!, chapter.Children[2]);
                Vector2 Hung() => new(title.RenderedSize.X / 2, -title.RenderedSize.Y / 2 - 0.05f);

                banner.ResetParentNiveau();
                banner.SetTexte(false, false);
                game.Frames(1);
                Vector2 first = Hung();
                Assert.Equal(first, tag.LocalPosition.XY());

                // The title is worded anew after the texts were set: nothing moves the tag until the chapter pops in.
                title.Text = title.Text + " " + title.Text;
                game.Frames(2);
                Assert.Equal(first, tag.LocalPosition.XY());
                Assert.NotEqual(first, Hung());

                banner.AfficheNiveau(false, null);
                game.WaitFor(() => chapter.ActiveSelf);
                Assert.Equal(Hung(), tag.LocalPosition.XY());
            }
        );
}
