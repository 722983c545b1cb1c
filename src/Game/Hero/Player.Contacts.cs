// What he runs into with his head, his feet and his sides.
public sealed partial class Player
{
    private const float VerticalHit = 0.5f;
    private const float BumpGravity = -5;
    private const float BumpTime = 0.3f;
    private const float BoxInterval = 0.1f;
    private const float StompInterval = 0.2f;

    /// <summary>What a stomp or a kick does to an enemy.</summary>
    public float Damage = 10;

    private TimeWatch _QBoxActTW;
    private TimeWatch _EnemyFootIntervalTW;

    /// <summary>The factor of an enemy's points. It doubles with each stomp until he touches the ground.</summary>
    public int KillCombo { get; private set; } = 1;

    public void ResetCombo() => KillCombo = 1;

    /// <summary>A moving body has touched <see cref="EnemyCollider"/>.</summary>
    public void OnColliderCollide(Contact contact)
    {
        if (IsDead || TouchSpecial(contact.Collider, contact.Point))
            return;

        if (CollisionDirection.IsSide(contact.Normal))
            OnSideCollision(contact.Collider);
        else if (CollisionDirection.IsDown(contact.Normal) && contact.Collider.Tag != GameTags.Enemy)
            ResetCombo();
    }

    protected override void OnMoverHit(MoverHit hit)
    {
        if (IsDead || TouchSpecial(hit.Collider, hit.Point))
            return;

        if (hit.MoveDirection.Y > VerticalHit)
            OnHeadCollision(hit.Collider);
        else if (hit.MoveDirection.Y >= -VerticalHit)
            OnSideCollision(hit.Collider);
        else if (!IsJumping && !IsSwimming && !IsGrounded)
            OnFootCollision(hit.Collider);
    }

    private void OnHeadCollision(Collider other)
    {
        if (_Jump.IsTimed || _Strokes.IsResting)
            Bump(other);
        if (other.Tag == GameTags.Enemy)
            OnDamage();
    }

    private void Bump(Collider other)
    {
        if (other.Tag is GameTags.Fireflower or GameTags.Score)
            return;

        _Vertical.Bump(BumpGravity, BumpTime);
        AbortJump();
        // A swimmer still drifts up after his stroke, and a ceiling met then bumps him down as on land, for which the water rooms
        // are laid out: held there instead, he drifts into what they keep above him. Only the stroke strikes a box.
        if (other.Tag == GameTags.QBox && _QBoxActTW.IsOver && (!Swim || IsSwimming))
        {
            _QBoxActTW.Begin(BoxInterval);
            (GetUpperQBox() ?? other.GetComponent<QBox>())?.Act();
            PlayerSounds.PlayHeadBlock();
        }
        else if (other.Tag is GameTags.Wall or GameTags.Ground)
        {
            PlayerSounds.PlayHeadBlock();
        }
    }

    /// <summary>Under a seam between two boxes, the one that he faces is struck.</summary>
    private QBox? GetUpperQBox()
    {
        const float lead = 0.1f, beyondHead = 0.05f;
        var ray = new Ray(Transform.Position + Vector3.Right * (lead * FaceDirection), Vector3.Up);
        var headTop = _Controller.Center.Y + Height / 2 + CharacterMover.Skin;
        return Physics.Raycast(ray, out var hit, headTop + beyondHead, Layers.Wall) && hit.Collider.Tag == GameTags.QBox
            ? hit.Collider.GetComponent<QBox>()
            : null;
    }

    private void OnFootCollision(Collider other)
    {
        if (other.Tag != GameTags.Enemy)
        {
            ResetCombo();
            return;
        }

        if (other.GetComponent<Enemy>() is not { IsDead: false } enemy || !_EnemyFootIntervalTW.IsOver)
            return;

        if (Swim || !enemy.DamageByHead)
            OnDamage();
        else
            Stomp(enemy);
    }

    private void Stomp(Enemy enemy)
    {
        _EnemyFootIntervalTW.Begin(StompInterval);
        if (enemy.IsVulnerable)
        {
            PlayerSounds.PlayKillEnemy();
        }
        else
        {
            enemy.GetComponent<Kill>()?.DisableSound();
            PlayerSounds.PlayEnemyUpDamage();
            StartJump(MinJumpTime, MinJumpTime, playSound: false);
        }

        enemy.OnDamage(Damage);
        ShowHit(enemy);
        KillCombo *= 2;
    }

    private void OnSideCollision(Collider other)
    {
        _RunDelayTW.Begin(RunDelay);
        if (other.Tag != GameTags.Enemy || other.GetComponent<Enemy>() is not { } enemy)
            return;

        if (Swim || !enemy.IsVulnerable)
        {
            OnDamage();
            return;
        }

        enemy.OnDamage(Damage);
        PlayerSounds.PlayKillEnemy();
        ShowHit(enemy);
    }

    private void ShowHit(Enemy enemy) => GlobalSettings.MyInstance?.SpawnHitParticle((Transform.Position + enemy.Transform.Position) / 2);
}
