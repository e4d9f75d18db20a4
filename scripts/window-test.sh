#!/usr/bin/env bash
# Uses the real window as a new user would: plays, paints a part, presses Escape and quits; then starts again on the same data
# and checks that the part's paint and the step came back. Needs a display of its own.
# Usage: window-test.sh PROGRAM, or window-test.sh wine PROGRAM.exe for the Windows build, which is given its data folder as
# Windows names it.
set -euo pipefail
program=("$@")
data=$(mktemp -d)
notes=$(mktemp -d)
folder=$data
label=window
if [ "$1" = wine ]; then folder=$(winepath -w "$data") label="window under Wine"; fi
app=
cd /

# Under Wine, the processes that Wine started beside the app end too, before the display goes.
clean_up() {
  kill -9 "$app" 2>/dev/null || true
  if [ "${program[0]}" = wine ]; then wineserver -k 2>/dev/null || true; wineserver -w; fi
  rm -rf "$data" "$notes"
}
trap clean_up EXIT

fail() { cat "$log"; echo "The $label test failed: $1" >&2; exit 1; }
point() { xdotool mousemove --window "$window" "$1" "$2"; }
click() { point "$1" "$2"; xdotool click 1; }
escape() { xdotool windowfocus "$window" key Escape; }
# The curved arrow under back, which goes back a part.
back_a_part() { click 83 208; }
scenes_are() { [ "$(grep -c 'Scene Loaded' "$log")" -ge "$1" ]; }
has_saved() { compgen -G "$data/$1/*.png" >/dev/null; }
has_quit() { ! kill -0 "$app" 2>/dev/null; }
# Wine makes and drops windows as the app opens, and xdotool gives up when one goes while it looks, so it looks again.
has_window() {
  ! has_quit || fail "the app ended without a window"
  window=$(xdotool search --all --onlyvisible --pid "$app" --name '^Sketch Quest$' 2>/dev/null) && [ -n "$window" ]
}
# The step of dino_rex that the app keeps, and whether a part's paint was stored since the mark.
is_at_step() { grep -Eq "\"dino_rexResume\": $1([^0-9]|$)" "$data/preferences.json"; }
saved_since_mark() { [ "$data/dino_rex/$1.png" -nt "$notes/mark" ]; }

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

# To and fro over the stage that the buttons and the palette leave free, starting in its middle, where the part is.
scribble() {
  point 620 400
  xdotool mousedown 1
  for y in $(seq 110 36 700); do
    for x in $(seq 300 40 1020); do echo "mousemove --window $window $x $y sleep 0.02"; done
  done | xdotool -
  xdotool mouseup 1
  sleep 1
}
# The door is the left answer of both questions whether to leave. It is pressed only once the question is up, since a press
# that came sooner would land on the picture and paint it.
questions() { grep -c 'Asking whether to leave' "$log" || true; }
leave() {
  local before
  before=$(questions)
  escape
  for _ in $(seq 50); do [ "$(questions)" -gt "$before" ] && break; sleep 0.1; done
  [ "$(questions)" -gt "$before" ] || return 1
  sleep 1
  click 403 440
}

start() {
  log=$notes/$1.log
  "${program[@]}" --size 1280x720 --data-dir "$folder" >"$log" 2>&1 &
  app=$!
  until_done true has_window
  until_done true scenes_are 1
  until_done "click 640 520" scenes_are 2
  until_done "click 640 360" scenes_are 3
}

quit() {
  until_done escape scenes_are 5
  until_done leave has_quit
  wait "$app" || fail "the app did not quit cleanly"
  ! grep -q '^Crash' "$log" || fail "an exception was logged"
}

start first
until_done scribble has_saved dino_rex
until_done leave scenes_are 4
has_saved Thumbnails || fail "leaving kept no thumbnail"
quit
is_at_step 1 || fail "the step done was not kept"
# The paint of the first part, dino_rex's head, as it was stored.
cp "$data/dino_rex/head.png" "$notes/head.png"

# Started again, the app is at the second part: painting now completes the body, and leaves the head alone...
start again
touch "$notes/mark"
until_done scribble saved_since_mark body
until_done true is_at_step 2
! saved_since_mark head || fail "the step done did not come back"
# ...and two parts back, at the head, leaving stores the paint that the head has: the paint of the first start, if it came back.
touch "$notes/mark"
until_done back_a_part saved_since_mark belly
touch "$notes/mark"
until_done back_a_part saved_since_mark body
touch "$notes/mark"
until_done leave scenes_are 4
saved_since_mark head && cmp -s "$data/dino_rex/head.png" "$notes/head.png" || fail "the head's paint did not come back"
quit
echo "ok	$label"
