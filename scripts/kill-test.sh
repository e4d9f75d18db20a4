#!/usr/bin/env bash
# Kills the real app at random moments while a child paints, starts it again, and checks after each kill that every file of
# the data folder can be read and that no finished step of the painting was lost. Needs a display of its own.
# Usage: kill-test.sh PROGRAM [KILLS] [SEED]
set -euo pipefail
program=$1
kills=${2:-10}
RANDOM=${3:-$$}
picture=dino_rex
data=$(mktemp -d)
log=$data.log
app=
child=
cd /
trap 'kill -9 $app $child 2>/dev/null || true; rm -rf "$data" "$log"' EXIT

# The longest a kill waits once the painting is open, in tenths of a second: a few steps' worth of scribbling.
latest_kill=${KILL_WITHIN:-200}

fail() { cat "$log"; echo "The kill test failed after $round kills: $1" >&2; exit 1; }
point() { xdotool mousemove --window "$window" "$1" "$2"; }
click() { point "$1" "$2"; xdotool click 1; }
scenes_are() { [ "$(grep -c 'Scene Loaded' "$log")" -ge "$1" ]; }

until_done() {
  local action=$1
  shift
  for _ in $(seq 30); do
    $action || true
    for _ in $(seq 25); do "$@" && return; sleep 0.1; done
  done
  fail "$action never led to: $*"
}

# Paints, as a child does who is never told to stop, until the app is gone.
scribble() {
  while kill -0 "$app" 2>/dev/null; do
    point 640 360
    xdotool mousedown 1
    for y in $(seq 120 40 600); do
      for x in $(seq 340 40 940); do echo "mousemove --window $window $x $y sleep 0.02"; done
    done | xdotool -
    xdotool mouseup 1
    # A part is judged once the hand has been lifted for a moment.
    sleep 1
  done
}

# The step reached and whether the picture is finished, as the data folder says; "damaged" if it cannot be read.
progress() {
  python3 - "$data" "$picture" <<'PYTHON'
import json, os, struct, sys, zlib

folder, picture = sys.argv[1], sys.argv[2]

def check_png(path):
    with open(path, "rb") as file:
        data = file.read()
    if data[:8] != b"\x89PNG\r\n\x1a\n":
        raise ValueError("no PNG signature")
    at, compressed, kinds = 8, b"", []
    while at < len(data):
        length, kind = struct.unpack(">I4s", data[at:at + 8])
        body = data[at + 8:at + 8 + length]
        if len(body) != length or zlib.crc32(kind + body) != struct.unpack(">I", data[at + 8 + length:at + 12 + length])[0]:
            raise ValueError(f"a damaged {kind} chunk")
        kinds.append(kind)
        if kind == b"IDAT":
            compressed += body
        at += 12 + length
    if kinds[-1:] != [b"IEND"]:
        raise ValueError("no end")
    zlib.decompress(compressed)

damaged = []
for root, _, names in os.walk(folder):
    for name in names:
        path = os.path.join(root, name)
        try:
            if name.endswith(".png"):
                check_png(path)
            elif name.endswith(".json"):
                json.load(open(path, encoding="utf-8"))
            elif name.endswith(".jsonl"):
                [json.loads(line) for line in open(path, encoding="utf-8")]
            elif name.endswith(".tmp"):
                raise ValueError("a draft was left behind")
            else:
                open(path, "rb").read()
        except Exception as error:
            damaged.append(f"{os.path.relpath(path, folder)}: {error}")
if damaged:
    print("damaged", *damaged)
    sys.exit()

try:
    preferences = json.load(open(os.path.join(folder, "preferences.json"), encoding="utf-8"))
except FileNotFoundError:
    preferences = {}
parts = os.path.join(folder, picture)
painted = len(os.listdir(parts)) if os.path.isdir(parts) else 0
print(int(preferences.get(picture + "Resume", 0)), int(preferences.get(picture, 0)), painted)
PYTHON
}

step=0 finished=0 painted=0
for round in $(seq "$kills"); do
  "$program" --size 1280x720 --data-dir "$data" >"$log" 2>&1 &
  app=$!
  window=$(timeout 60 xdotool search --sync --onlyvisible --name 'Sketch Quest') || fail "no window opened"
  until_done true scenes_are 1
  until_done "click 640 520" scenes_are 2
  until_done "click 640 360" scenes_are 3
  (sleep "$((RANDOM % latest_kill / 10)).$((RANDOM % 10))"; kill -9 "$app") &
  child=$!
  scribble 2>/dev/null || true
  wait "$app" "$child" 2>/dev/null || true
  xdotool mouseup 1 2>/dev/null || true
  ! grep -q '^Crash' "$log" || fail "an exception was logged"

  read -r now_step now_finished now_painted rest < <(progress)
  [ "$now_step" != damaged ] || fail "files were damaged: $now_finished $now_painted $rest"
  [ "$now_finished" -ge "$finished" ] || fail "the finished picture was forgotten"
  [ "$now_finished" = 1 ] || [ "$now_step" -ge "$step" ] || fail "step $step was forgotten for step $now_step"
  [ "$now_painted" -ge "$painted" ] || fail "the paint of $((painted - now_painted)) parts was lost"
  [ "$now_step" -le "$now_painted" ] || fail "step $now_step was reached with only $now_painted parts painted"
  step=$now_step finished=$now_finished painted=$now_painted
  echo "kill $round: step $step, $painted parts painted$([ "$finished" = 0 ] || echo ", finished")"
done
echo "ok	kills	$kills"
