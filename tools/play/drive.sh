# Drives the game's real window on an X display of 1280x720, for the scripts that play it (sourced, not run): it waits
# for scenes, files and pictures, clicks buttons where the workshop finds them, and compares the window with the
# workshop's own screenshots.
# Set before sourcing: work (a scratch folder), console (the game's output), data (its data folder), workshop (the
# executable), and failing (the first word of a failure, such as "FAILED"). The game's process goes in pid.

screen_size=1280x720
pid=
last_seen=

# On stderr, so that it is seen from inside $(...) too.
fail() {
  {
    [ ! -s "$console" ] || tail -n 30 "$console" | tr -d '\r' | sed 's/^/  | /'
    echo "$failing: $*"
  } >&2
  exit 1
}

# [limit=SECONDS] wait_for WHAT COMMAND...: polls until the command succeeds. The usual limit is generous, as machines
# are noisy. A command may say in last_seen how near it came.
wait_for() {
  local what=$1 deadline=$((SECONDS + ${limit:-240}))
  shift
  last_seen=
  until "$@"; do
    kill -0 "$pid" 2>/dev/null || fail "the game ended while waiting for $what${last_seen:+ ($last_seen)}"
    [ "$SECONDS" -lt "$deadline" ] || fail "gave up waiting for $what${last_seen:+ ($last_seen)}"
    sleep 0.25
  done
  echo "ok: $what${last_seen:+ ($last_seen)}"
}

# A settings file that logs each switch of scenes, which is how the scripts see where the game is, and shows no ads.
prepare_data() {
  mkdir -p "$data"
  echo '{ "ProjectSettings": { "scene_loader_debug": true }, "ads": { "fill": false } }' >"$data/settings.json"
}

# The Windows console ends its lines with a carriage return.
log() { tr -d '\r' <"$console"; }
in_scene() { log | grep -a 'Complete Transition' | tail -n 1 | grep -q ": $1\$"; }
switching() { [ "$(log | grep -ac 'Apply Transition')" -gt "$(log | grep -ac 'Complete Transition')" ]; }
no_errors() { ! log | grep -a '^error'; }
# The sound driver writes silence as zeros.
sounded() { [ "$(tr -d '\0' <"$work/sound.raw" | wc -c)" -gt 1000000 ]; }
# stored FILTER: whether jq finds it true of the prefs file, which may not be there yet.
stored() { [ -f "$data/prefs.json" ] && jq -e "$1" "$data/prefs.json" >/dev/null 2>&1; }

# centre_of SCENE BUTTON: the pixel at the middle of the button once the scene has settled, as the workshop finds it.
centre_of() {
  "$workshop" point --scene "$1" --button "$2" --size "$screen_size" || fail "the workshop finds no $2 in $1"
}
click() { xdotool mousemove "$1" "$2" click 1; }

# leads_to SCENE COMMAND...: runs the command, such as a click, until it has begun a switch, and then waits for the
# scene. Buttons drop in after a moment, so a click may come before there is anything to press.
leads_to() {
  local scene=$1 tries
  shift
  in_scene "$scene" && return
  switching && return 1
  "$@"
  for tries in {1..20}; do
    switching && break
    sleep 0.05
  done
  return 1
}

# [region=WxH+X+Y] looks_like NAME SHOT...: whether the window looks as the workshop's shot with those arguments, within
# a mean difference of 0.03, over the whole screen or only the region. The shot is taken once.
looks_like() {
  local name=$1 difference
  shift
  if [ ! -f "$work/$name-headless.png" ]; then
    "$workshop" shot "$@" --size "$screen_size" --out "$work/$name-headless.png" || fail "the workshop could not take $name"
  fi
  import -window root "$work/$name.png"
  difference=$(compare -metric MAE ${region:+-extract "$region"} "$work/$name.png" "$work/$name-headless.png" null: 2>&1 |
    sed 's/.*(\(.*\))/\1/' || true)
  last_seen="mean difference $difference"
  awk "BEGIN { exit !($difference < 0.03) }"
}
