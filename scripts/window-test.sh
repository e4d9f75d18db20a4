#!/usr/bin/env bash
# Uses the real window as a new user would: plays, paints, presses Escape and quits. Needs a display of its own.
# Usage: window-test.sh PROGRAM
set -euo pipefail
data=$(mktemp -d)
log=$data/output.log
cd /
"$1" --size 1280x720 --data-dir "$data" >"$log" 2>&1 &
app=$!
trap 'kill -9 "$app" 2>/dev/null || true; rm -rf "$data"' EXIT

fail() { cat "$log"; echo "The window test failed: $1" >&2; exit 1; }
point() { xdotool mousemove --window "$window" "$1" "$2"; }
click() { point "$1" "$2"; xdotool click 1; }
escape() { xdotool windowfocus "$window" key Escape; }
scenes_are() { [ "$(grep -c 'Scene Loaded' "$log")" -ge "$1" ]; }
has_saved() { compgen -G "$data/$1/*.png" >/dev/null; }
has_quit() { ! kill -0 "$app" 2>/dev/null; }

# Does something again and again until it has had its effect, so that a slow machine only takes longer.
until_done() {
  local action=$1
  shift
  for _ in $(seq 30); do
    $action || true
    for _ in $(seq 25); do "$@" && return; sleep 0.1; done
  done
  fail "$action never led to: $*"
}

scribble() {
  point 640 360
  xdotool mousedown 1
  for y in $(seq 120 40 600); do
    for x in $(seq 340 40 940); do echo "mousemove --window $window $x $y sleep 0.02"; done
  done | xdotool -
  xdotool mouseup 1
  sleep 1
}
# The door is the left answer of both questions whether to leave.
leave() { escape; sleep 1.5; click 403 440; }

window=$(timeout 60 xdotool search --sync --onlyvisible --name 'Sketch Quest') || fail "no window opened"
until_done true scenes_are 1
until_done "click 640 520" scenes_are 2
until_done "click 640 360" scenes_are 3
until_done scribble has_saved dino_rex
until_done leave scenes_are 4
has_saved Thumbnails || fail "leaving kept no thumbnail"
until_done escape scenes_are 5
until_done leave has_quit

wait "$app" || fail "the app did not quit cleanly"
! grep -q '^Crash' "$log" || fail "an exception was logged"
echo "ok	window"
